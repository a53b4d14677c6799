using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Griddle.Game.Tests.Architecture;

/// <summary>
/// Reads a compiled assembly and says, for each of its top-level types, which of its own top-level types it leans on:
/// through its bases, fields, signatures, attributes and the instructions of its methods. Nested and compiler-made
/// types (lambdas, iterators, async machines) count for the type they stand in.
/// </summary>
sealed class TypeReferences
{
    static readonly Dictionary<short, OperandType> OperandTypes = typeof(OpCodes)
        .GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    readonly MetadataReader metadata;
    readonly PEReader image;
    readonly SignatureTypes signatures = new();

    public TypeReferences(string assemblyPath)
    {
        image = new PEReader(File.OpenRead(assemblyPath));
        metadata = image.GetMetadataReader();
    }

    /// <summary>Every top-level type's full name, with the full names of the other top-level types it references.</summary>
    public Dictionary<string, SortedSet<string>> ByType()
    {
        var references = new Dictionary<string, SortedSet<string>>();
        foreach (var handle in metadata.TypeDefinitions)
        {
            string name = NameOf(handle);
            if (!references.TryGetValue(name, out var used))
                references[name] = used = [];
            foreach (var target in TypesUsedBy(handle))
                if (NameOf(target) is var targetName && targetName != name)
                    used.Add(targetName);
        }
        return references;
    }

    /// <summary>Every top-level type's full name, with the full names of its bases in this assembly, nearest first.</summary>
    public Dictionary<string, List<string>> Bases()
    {
        var bases = new Dictionary<string, List<string>>();
        foreach (var handle in metadata.TypeDefinitions)
        {
            var type = metadata.GetTypeDefinition(handle);
            if (!type.GetDeclaringType().IsNil)
                continue;
            var chain = new List<string>();
            for (var current = BaseOf(type); current is { } next; current = BaseOf(metadata.GetTypeDefinition(next)))
                chain.Add(NameOf(next));
            bases[NameOf(handle)] = chain;
        }
        return bases;
    }

    /// <summary>The full name of the top-level type that holds this one (itself, if it is top-level).</summary>
    string NameOf(TypeDefinitionHandle handle)
    {
        var type = metadata.GetTypeDefinition(handle);
        while (type.GetDeclaringType() is { IsNil: false } outer)
            type = metadata.GetTypeDefinition(outer);
        string name = metadata.GetString(type.Name);
        string space = metadata.GetString(type.Namespace);
        return space.Length == 0 ? name : space + "." + name;
    }

    /// <summary>The type's base when it is a type of this assembly; for a generic base, the generic type itself.</summary>
    TypeDefinitionHandle? BaseOf(TypeDefinition type)
    {
        var baseType = type.BaseType;
        if (baseType.Kind == HandleKind.TypeSpecification)
        {
            var blob = metadata.GetBlobReader(metadata.GetTypeSpecification((TypeSpecificationHandle)baseType).Signature);
            blob.ReadSignatureTypeCode();
            blob.ReadSignatureTypeCode();
            baseType = blob.ReadTypeHandle();
        }
        return !baseType.IsNil && baseType.Kind == HandleKind.TypeDefinition ? (TypeDefinitionHandle)baseType : null;
    }

    IEnumerable<TypeDefinitionHandle> TypesUsedBy(TypeDefinitionHandle handle)
    {
        var type = metadata.GetTypeDefinition(handle);
        if (!type.BaseType.IsNil)
            foreach (var used in TypesIn(type.BaseType))
                yield return used;
        foreach (var implementation in type.GetInterfaceImplementations())
            foreach (var used in TypesIn(metadata.GetInterfaceImplementation(implementation).Interface))
                yield return used;
        foreach (var used in AttributeTypes(type.GetCustomAttributes()))
            yield return used;
        foreach (var used in ConstraintTypes(type.GetGenericParameters()))
            yield return used;
        foreach (var field in type.GetFields())
        {
            var definition = metadata.GetFieldDefinition(field);
            foreach (var used in definition.DecodeSignature(signatures, metadata))
                yield return used;
            foreach (var used in AttributeTypes(definition.GetCustomAttributes()))
                yield return used;
        }
        foreach (var property in type.GetProperties())
            foreach (var used in AttributeTypes(metadata.GetPropertyDefinition(property).GetCustomAttributes()))
                yield return used;
        foreach (var typeEvent in type.GetEvents())
            foreach (var used in TypesIn(metadata.GetEventDefinition(typeEvent).Type))
                yield return used;
        foreach (var method in type.GetMethods())
            foreach (var used in TypesUsedBy(metadata.GetMethodDefinition(method)))
                yield return used;
    }

    IEnumerable<TypeDefinitionHandle> TypesUsedBy(MethodDefinition method)
    {
        var signature = method.DecodeSignature(signatures, metadata);
        foreach (var used in signature.ParameterTypes.Prepend(signature.ReturnType).SelectMany(types => types))
            yield return used;
        foreach (var used in AttributeTypes(method.GetCustomAttributes()))
            yield return used;
        foreach (var used in ConstraintTypes(method.GetGenericParameters()))
            yield return used;
        if (method.RelativeVirtualAddress == 0)
            yield break;
        var body = image.GetMethodBody(method.RelativeVirtualAddress);
        if (!body.LocalSignature.IsNil)
            foreach (var local in metadata.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(signatures, metadata))
                foreach (var used in local)
                    yield return used;
        foreach (var token in TokensIn(body.GetILReader()))
            foreach (var used in TypesIn(MetadataTokens.EntityHandle(token)))
                yield return used;
    }

    /// <summary>The metadata tokens that a method's instructions name: the types, fields, methods and signatures they use.</summary>
    static IEnumerable<int> TokensIn(BlobReader instructions)
    {
        var tokens = new List<int>();
        while (instructions.RemainingBytes > 0)
        {
            short code = instructions.ReadByte();
            if (code == 0xFE)
                code = unchecked((short)(0xFE00 | instructions.ReadByte()));
            switch (OperandTypes[code])
            {
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType
                    or OperandType.InlineSig:
                    tokens.Add(instructions.ReadInt32());
                    break;
                case OperandType.InlineSwitch:
                    int targets = instructions.ReadInt32();
                    instructions.Offset += targets * sizeof(int);
                    break;
                case var operand:
                    instructions.Offset += OperandSize(operand);
                    break;
            }
        }
        return tokens;
    }

    static int OperandSize(OperandType operand) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => 4,
    };

    IEnumerable<TypeDefinitionHandle> AttributeTypes(CustomAttributeHandleCollection attributes) =>
        attributes.SelectMany(attribute => TypesIn(metadata.GetCustomAttribute(attribute).Constructor));

    IEnumerable<TypeDefinitionHandle> ConstraintTypes(GenericParameterHandleCollection parameters) =>
        parameters.SelectMany(parameter => metadata.GetGenericParameter(parameter).GetConstraints())
            .SelectMany(constraint => TypesIn(metadata.GetGenericParameterConstraint(constraint).Type));

    /// <summary>The types of this assembly that a metadata entity names, with those inside its signature.</summary>
    IEnumerable<TypeDefinitionHandle> TypesIn(EntityHandle handle)
    {
        switch (handle.Kind)
        {
            case HandleKind.TypeDefinition:
                return [(TypeDefinitionHandle)handle];
            case HandleKind.TypeSpecification:
                return metadata.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(signatures, metadata);
            case HandleKind.FieldDefinition:
                var field = metadata.GetFieldDefinition((FieldDefinitionHandle)handle);
                return field.DecodeSignature(signatures, metadata).Prepend(field.GetDeclaringType());
            case HandleKind.MethodDefinition:
                var method = metadata.GetMethodDefinition((MethodDefinitionHandle)handle);
                var methodSignature = method.DecodeSignature(signatures, metadata);
                return methodSignature.ParameterTypes.Prepend(methodSignature.ReturnType).SelectMany(types => types)
                    .Prepend(method.GetDeclaringType());
            case HandleKind.MemberReference:
                var member = metadata.GetMemberReference((MemberReferenceHandle)handle);
                var inSignature = member.GetKind() == MemberReferenceKind.Field
                    ? member.DecodeFieldSignature(signatures, metadata)
                    : member.DecodeMethodSignature(signatures, metadata) is var memberSignature
                        ? memberSignature.ParameterTypes.Prepend(memberSignature.ReturnType).SelectMany(types => types)
                        : [];
                return TypesIn(member.Parent).Concat(inSignature);
            case HandleKind.MethodSpecification:
                var specification = metadata.GetMethodSpecification((MethodSpecificationHandle)handle);
                return TypesIn(specification.Method)
                    .Concat(specification.DecodeSignature(signatures, metadata).SelectMany(types => types));
            case HandleKind.StandaloneSignature:
                var standalone = metadata.GetStandaloneSignature((StandaloneSignatureHandle)handle);
                if (standalone.GetKind() != StandaloneSignatureKind.Method)
                    return [];
                var callSignature = standalone.DecodeMethodSignature(signatures, metadata);
                return callSignature.ParameterTypes.Prepend(callSignature.ReturnType).SelectMany(types => types);
            default:
                return [];
        }
    }
}
