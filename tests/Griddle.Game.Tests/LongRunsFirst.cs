using Xunit.Abstractions;

[assembly: TestCollectionOrderer("Griddle.Game.Tests.LongRunsFirst", "Griddle.Game.Tests")]

namespace Griddle.Game.Tests;

/// <summary>Marks a class whose tests play long stretches of the game, to be started before the quick ones.</summary>
[AttributeUsage(AttributeTargets.Class)]
sealed class PlaysLongAttribute : Attribute;

/// <summary>
/// Starts the classes that play long first. The runner plays a class's tests one after another, beside the other classes,
/// so a long class that started late would end the run alone while the other cores stood idle.
/// </summary>
public sealed class LongRunsFirst : ITestCollectionOrderer
{
    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> collections)
    {
        var longClasses = typeof(LongRunsFirst).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsDefined(typeof(PlaysLongAttribute), inherit: true))
            .Select(type => type.FullName!)
            .ToList();
        return collections.OrderBy(collection => longClasses.Exists(name => collection.DisplayName.EndsWith(name, StringComparison.Ordinal)) ? 0 : 1);
    }
}
