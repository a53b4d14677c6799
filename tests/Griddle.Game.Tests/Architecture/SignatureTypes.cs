/*
 * Lets the metadata reader's signature decoder collect type definitions instead of building type
 * names. The decoder works from the inside out: it asks for the parts of a signature first and
 * hands their results to the method for the shape around them. Leaves give one handle or none, and
 * the other methods pass on or join what they receive, so duplicates stay in.
 */
using System.Collections.Immutable;
using System.Reflection.Metadata;

namespace Griddle.Game.Tests.Architecture;

/// <summary>
/// Decodes a signature into the types of its own assembly that it names, a generic type before its arguments;
/// types from other assemblies and primitives name none.
/// </summary>
sealed class SignatureTypes : ISignatureTypeProvider<IEnumerable<TypeDefinitionHandle>, object?>
{
    public IEnumerable<TypeDefinitionHandle> GetPrimitiveType(PrimitiveTypeCode typeCode) => [];

    /// <summary>
    /// A definition handle belongs to the module being read, so this is the leaf that yields a
    /// type.
    /// </summary>
    public IEnumerable<TypeDefinitionHandle> GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind) =>
        [handle];

    public IEnumerable<TypeDefinitionHandle> GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) => [];

    /// <summary>
    /// A specification is itself a signature, so it is decoded with this same provider.
    /// </summary>
    public IEnumerable<TypeDefinitionHandle> GetTypeFromSpecification(MetadataReader reader, object? genericContext,
        TypeSpecificationHandle handle, byte rawTypeKind) =>
        reader.GetTypeSpecification(handle).DecodeSignature(this, genericContext);

    /// <summary>
    /// An array names nothing beyond its element, so the element's result passes through, as it
    /// does for references and pointers.
    /// </summary>
    public IEnumerable<TypeDefinitionHandle> GetSZArrayType(IEnumerable<TypeDefinitionHandle> elementType) => elementType;

    public IEnumerable<TypeDefinitionHandle> GetArrayType(IEnumerable<TypeDefinitionHandle> elementType, ArrayShape shape) => elementType;

    public IEnumerable<TypeDefinitionHandle> GetByReferenceType(IEnumerable<TypeDefinitionHandle> elementType) => elementType;

    public IEnumerable<TypeDefinitionHandle> GetPointerType(IEnumerable<TypeDefinitionHandle> elementType) => elementType;

    public IEnumerable<TypeDefinitionHandle> GetPinnedType(IEnumerable<TypeDefinitionHandle> elementType) => elementType;

    public IEnumerable<TypeDefinitionHandle> GetModifiedType(IEnumerable<TypeDefinitionHandle> modifier,
        IEnumerable<TypeDefinitionHandle> unmodifiedType, bool isRequired) => modifier.Concat(unmodifiedType);

    /// <summary>
    /// With both types defined here, Box&lt;Part&gt; gives Box, then Part; List&lt;Part&gt; gives
    /// only Part, because List comes from another assembly.
    /// </summary>
    public IEnumerable<TypeDefinitionHandle> GetGenericInstantiation(IEnumerable<TypeDefinitionHandle> genericType,
        ImmutableArray<IEnumerable<TypeDefinitionHandle>> typeArguments) =>
        genericType.Concat(typeArguments.SelectMany(argument => argument));

    /// <summary>
    /// A type parameter stands for no definition; actual arguments are collected where the generic
    /// type is instantiated.
    /// </summary>
    public IEnumerable<TypeDefinitionHandle> GetGenericTypeParameter(object? genericContext, int index) => [];

    public IEnumerable<TypeDefinitionHandle> GetGenericMethodParameter(object? genericContext, int index) => [];

    /// <summary>
    /// The return type comes first, then the parameters in order.
    /// </summary>
    public IEnumerable<TypeDefinitionHandle> GetFunctionPointerType(MethodSignature<IEnumerable<TypeDefinitionHandle>> signature) =>
        signature.ParameterTypes.Prepend(signature.ReturnType).SelectMany(types => types);
}
