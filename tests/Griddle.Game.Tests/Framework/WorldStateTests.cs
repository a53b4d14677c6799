using System.Reflection;
using System.Runtime.CompilerServices;
using Griddle.Game.Round;

namespace Griddle.Game.Tests.Framework;

/// <summary>
/// Every piece of game state hangs from its world. A static that can change would be shared by all the games that run side by
/// side, as the tests run them, and one game's lobby or customer would turn up in another.
/// </summary>
public sealed class WorldStateTests
{
    /// <summary>The engine's own bookkeeping of worlds, which is made to be shared.</summary>
    static readonly string[] Allowed = ["Griddle.Engine.World.current", "Griddle.Engine.World.slotCount"];

    [Fact]
    public void No_static_field_of_the_game_can_change_once_it_is_set()
    {
        Assembly[] assemblies = [typeof(World).Assembly, typeof(HamburgGameManager).Assembly, typeof(Griddle.Content.GameContent).Assembly];

        var changeable = assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => !field.IsLiteral && !field.IsInitOnly)
            .Select(field => $"{field.DeclaringType!.FullName}.{field.Name}")
            .Except(Allowed)
            .ToList();

        Assert.Empty(changeable);
    }
}
