using System.Reflection;
using System.Runtime.CompilerServices;
using Griddle.Content;

namespace Griddle.Desktop.Hosting;

/// <summary>
/// Compiles the game's code on a spare core while the first screen loads. Without it the first customer, the first throw and
/// the first fryer of a round would each stall a frame while the runtime compiled what they call.
/// </summary>
public static class CodeWarmer
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// The game's rules and content. The framework comes compiled ahead, and the engine, the solver and this host have run
    /// through most of their code by the time the lobby is up; compiling all of theirs too would cost memory for little.
    /// </summary>
    static Assembly[] GameCode => [typeof(GameContent).Assembly, typeof(Game.Round.HamburgGameManager).Assembly];

    /// <summary>Starts the work on a thread of its own; the task ends with the number of methods compiled.</summary>
    public static Task<int> Start() => Task.Factory.StartNew(() =>
    {
        Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
        return GameCode.Sum(Warm);
    }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    static int Warm(Assembly assembly)
    {
        int compiled = 0;
        foreach (var type in assembly.GetTypes())
        {
            // An open generic has no code until it is given its type arguments; those are compiled on first use.
            if (type.ContainsGenericParameters)
                continue;
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (!HasCode(method))
                    continue;
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
                compiled++;
            }
        }

        return compiled;
    }

    /// <summary>Type initialisers are left to run when the game first needs them, in the order the game needs them.</summary>
    static bool HasCode(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && !method.IsStatic | !method.IsConstructor
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0;
}
