namespace Griddle.Dev.Soak;

sealed class Damager(int seed, TextWriter progress)
{
    public (DamageSummary Summary, IReadOnlyList<string> Failures) Run()
    {
        progress.WriteLine("soak: nothing to damage");
        return (new DamageSummary(0, 0, 0, 0, 0, seed), []);
    }
}
