/*
 * Plays and loses short moments of the campaign's maps in one game, and compares what is alive
 * after 20 switches with what is alive after 200. SwitchAndTakeStock does the switching, lets
 * things settle and returns a Stock; Run calls it twice on the same game, so that whatever the
 * first call left behind is still there in the second. Listeners are counted by reflection, first
 * in the fields of live components and then in static fields.
 */
using System.Reflection;
using Brevant.Desktop;
using Brevant.Velmora;

namespace Brevant.Playtest;

/// <summary>Looks for leaks: plays a moment of one map after another, and takes stock early and late, on the same map.</summary>
internal static class SwitchBench
{
    /// <summary>
    /// Both count from the start of the run, so the second call makes only the 180 switches that
    /// are still missing.
    /// </summary>
    private const int Early = 20, Late = 200;

    /// <summary>Longer than the renderer keeps a mesh that it no longer draws.</summary>
    private const int SettlingFrames = 130;

    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private sealed record Stock(long Heap, int Objects, int Tweens, int Listeners, int GpuBuffers);

    public static void Run(GameWindow window)
    {
        using var game = new TestGame();
        window.Show(game.World);
        game.World.Graphics.Quality = QualityLevel.Low;
        var early = SwitchAndTakeStock(game, window, Early);
        var late = SwitchAndTakeStock(game, window, Late - Early);

        Figure.Print("heap_mb", late.Heap / (1024.0 * 1024));
        Figure.Print("heap_growth", (double)late.Heap / early.Heap);
        PrintPair("objects", early.Objects, late.Objects);
        PrintPair("tweens", early.Tweens, late.Tweens);
        PrintPair("listeners", early.Listeners, late.Listeners);
        PrintPair("gpu_buffers", early.GpuBuffers, late.GpuBuffers);
    }

    private static void PrintPair(string name, int early, int late)
    {
        Figure.Print($"{name}_after_{Early}", early);
        Figure.Print($"{name}_after_{Late}", late);
    }

    private static Stock SwitchAndTakeStock(TestGame game, GameWindow window, int switches)
    {
        // Counting down to 0 makes the last switch choose level 0 % Count + 1 = 1 however many
        // switches there are, so both stocks are taken on the first map and can be compared.
        for (var left = switches - 1; left >= 0; left--)
        {
            game.Game.state = Game.States.Playing;
            game.Hands.Hold(Key.W, seconds: 3);
            window.Present(game.World);
            game.Game.Lose();
            ADataManager.SetInt(DataManager.LEVEL, left % Campaign.Maps.Count + 1);
            game.Game.state = Game.States.Home;
            game.WaitForHome();
        }
        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            game.RunFrames();
            window.Present(game.World);
        }
        // The journal grows with play, so its entries would pass for a leak in the heap figure.
        game.Journal.Clear();
        var objects = game.World.Scenes.Loaded.SelectMany(static scene => scene.Objects).Sum(CountTree);
        var listeners = CountListeners(game.World);
        // Taken after the counts above, whose own garbage the forced collection clears away.
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        return new(heap, objects, game.World.Tweens.Count, listeners, window.Stats.GpuBuffers);
    }

    /// <summary>
    /// The root counts too: one with two childless children gives 1 + 1 + 1 = 3.
    /// </summary>
    private static int CountTree(SceneObject root) => 1 + root.Children.Sum(CountTree);

    /// <summary>
    /// Nothing keeps a list of signals, so they are looked for in every component's fields and in the static ones.
    /// </summary>
    private static int CountListeners(World world)
    {
        var ofComponents = world.Scenes.FindAll<Component>().Sum(component => CountListeners(component.GetType(), component));
        // Each type here stands for its assembly, whose types are all searched. Open generic types
        // are left out, because their static fields cannot be read without type arguments.
        var types = new[] { typeof(World), typeof(BVManager), typeof(Game) }.SelectMany(static type => type.Assembly.GetTypes());
        return ofComponents + types.Where(static type => !type.ContainsGenericParameters).Sum(type => CountListeners(type, null));
    }

    /// <summary>
    /// A field counts if its type has a ListenerCount property and its value is not null. Declared
    /// stops at the type's own fields, so for an instance the base types are visited in turn, which
    /// also finds their private fields; static fields need no such walk, as the caller passes every
    /// type.
    /// </summary>
    private static int CountListeners(Type type, object? holder) =>
        type.GetFields(Declared | (holder is null ? BindingFlags.Static : BindingFlags.Instance)).Sum(field =>
            field.FieldType.GetProperty(nameof(Signal.ListenerCount)) is { } count && field.GetValue(holder) is { } signal
                ? (int)count.GetValue(signal)!
                : 0)
        + (holder is not null && type.BaseType is { } inherited ? CountListeners(inherited, holder) : 0);
}
