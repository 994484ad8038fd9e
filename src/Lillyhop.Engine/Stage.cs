namespace Lillyhop.Engine;

/// <summary>One running game: it owns all state, so that many can run side by side.</summary>
public sealed class Stage
{
    public const int FramesPerSecond = 60;
    public const int FixedStepsPerSecond = 100;

    [ThreadStatic]
    private static Stage? _current;

    private static int _slotCount;

    private readonly SceneDrawer _drawer = new();
    private object?[] _slots = new object?[64];
    private long _fixedSteps;

    /// <summary>Creates a stage and makes it this thread's current one.</summary>
    public Stage(StageSetup setup)
    {
        _current = this;
        Setup = setup;
        RulesChance = new Chance(setup.Seed);
        LooksChance = new Chance(~setup.Seed);
        Saves = new DocumentStore(setup.SaveFiles);
        Settings = new DocumentStore(setup.SettingsFiles);
        Root = Node.CreateRoot();
        Camera = Root.Add(new Camera { LocalPosition = new Vector3(0, 0, -10) });
    }

    public static Stage Current => _current ?? throw new InvalidOperationException("No stage is running on this thread.");

    public StageSetup Setup { get; }

    public Node Root { get; }

    public Camera Camera { get; }

    public InputRouter Input { get; } = new();

    public Mixer Mixer { get; } = new();

    public TweenRunner Tweens { get; } = new();

    public DocumentStore Saves { get; }

    public DocumentStore Settings { get; }

    public ResourceFolder Resources => Setup.Sprites.Resources;

    public IHost Host => Setup.Host;

    /// <summary>The language tag, such as "zh-HK", that chooses the fonts of every text.</summary>
    public string TextLocale { get; set; } = "en";

    /// <summary>Raised for every line of the log.</summary>
    public Signal<LogEntry> Logged { get; } = new();

    /// <summary>Raised after every node's fixed update; the physics world steps here.</summary>
    public Signal FixedStepped { get; } = new();

    internal Chance RulesChance { get; }

    internal Chance LooksChance { get; }

    internal FrameClock Clock { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal Roster<IUpdatable> Updatables { get; } = new();

    internal Roster<ILateUpdatable> LateUpdatables { get; } = new();

    internal Roster<IFixedUpdatable> FixedUpdatables { get; } = new();

    internal Roster<Pickable> Pickables { get; } = new();

    internal Roster<Canvas> Canvases { get; } = new();

    /// <summary>The live node that registered itself as the one <typeparamref name="T"/>, if there is one.</summary>
    public static T? Find<T>()
        where T : Node =>
        Current.Slot<T>() is T { IsDestroyed: false } node ? node : null;

    /// <summary>Like <see cref="Find{T}"/>, for callers that cannot do without it.</summary>
    public static T Get<T>()
        where T : Node =>
        Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} on the stage.");

    /// <summary>The current stage's one <typeparamref name="T"/>, made on first use: the home of what would otherwise be static.</summary>
    public static T State<T>()
        where T : class, new()
    {
        if (Current.Slot<T>() is not T state)
        {
            state = new T();
            Current.Slot<T>() = state;
        }

        return state;
    }

    /// <summary>Makes a node the one that <see cref="Find{T}"/> gives until it is destroyed.</summary>
    public static void Register<T>(T node)
        where T : Node =>
        Current.Slot<T>() = node;

    public void MakeCurrent() => _current = this;

    /// <summary>Plays one frame of 1/60 s.</summary>
    public void Step()
    {
        MakeCurrent();
        Clock.Advance();
        Input.Dispatch();
        for (; _fixedSteps < (long)(Clock.Now * FixedStepsPerSecond + FrameClock.Tolerance); _fixedSteps++)
        {
            FixedUpdatables.ForEach(static node => node.FixedUpdate());
            FixedStepped.Raise();
        }

        Updatables.ForEach(static node => node.Update());
        Routines.Resume(atEndOfFrame: false);
        Tweens.Advance(Clock.Delta, FrameClock.RealDelta);
        LateUpdatables.ForEach(static node => node.LateUpdate());
        Routines.Resume(atEndOfFrame: true);
        Mixer.Advance(FrameClock.RealDelta);
    }

    /// <summary>Describes the present picture. Drawing changes nothing, so a run is the same with or without it.</summary>
    public void Draw(DrawList into)
    {
        MakeCurrent();
        _drawer.Draw(this, into);
    }

    private ref object? Slot<T>()
    {
        if (SlotOf<T>.Index >= _slots.Length)
        {
            Array.Resize(ref _slots, SlotOf<T>.Index * 2);
        }

        return ref _slots[SlotOf<T>.Index];
    }

    private static class SlotOf<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount);
    }
}
