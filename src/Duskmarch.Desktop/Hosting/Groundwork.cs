using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using Duskmarch.Engine;
using Duskmarch.Game.Hosting;

namespace Duskmarch.Desktop.Hosting;

/// <summary>Does on a spare core, once the title is up, what a skill or an enemy would otherwise do on its first frame.</summary>
internal static class Groundwork
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <summary>Nothing waits for this. A bad file fails again, and is reported, when the game asks for it.</summary>
    public static void Start(ContentStore content) =>
        Task.Factory.StartNew(
            () =>
            {
                // Start-up is over, and the next one should not compile all this as well.
                ProfileOptimization.StartProfile(null);
                Compile(typeof(GameLoop).Assembly);
                Compile(typeof(DuskmarchGame).Assembly);
                BattleContent.ReadRigs(content);
            },
            TaskCreationOptions.LongRunning
        );

    private static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            if (!method.IsAbstract && !method.ContainsGenericParameters && !type.IsAssignableTo(typeof(Delegate)))
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
