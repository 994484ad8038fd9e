/*
 * Builds the editor's buttons and status line, and turns pointer gestures into edits. Grab selects
 * the piece nearest the finger and starts a drag; Update then moves that piece, or pans the whole
 * section if none was in reach, until the finger lifts and _lastPointer is cleared. The buttons
 * call the section commands, which answer through Say.
 */
namespace Lillyhop.Game.River;

// A developer's tool, so its words are not translated.
public sealed partial class GameLevelSectionEditor : IUpdatable
{
    private const string Welcome = "Open a section with < and >, or make a new one";

    /// <summary>The height of the section's origin when its start is in view, just above the tool bar.</summary>
    private const float LowestView = -4.4f;

    /// <summary>
    /// How near a piece must be to the pointer to be grabbed, in world units.
    /// </summary>
    private const float Reach = 1;

    private readonly Label _status = Label.Body(width: 940, height: 96, size: 40).Saying(Welcome);
    private readonly SpriteNode _marker = new("Sprites/Hud/SelectionRing") { Size = new Vector2(1.5f), Layer = Layers.Effects };
    private readonly SpriteNode _topEnd = new("Sprites/River/FinishLine") { Order = -20, Alpha = 0.6f };
    private readonly SpriteNode _bottomEnd = new("Sprites/River/StartLine") { Order = -20, Alpha = 0.6f };
    /// <summary>
    /// Null while no drag is under way, which is how Update knows to leave the pieces alone.
    /// </summary>
    private Vector2? _lastPointer;

    /// <summary>What the status line says.</summary>
    public string Status => _status.Text;

    /// <summary>
    /// Reads as null once the piece is destroyed, so the Delete button need not clear it.
    /// </summary>
    public Node? Selected { get => field is { IsDestroyed: false } ? field : null; private set; }

    void IUpdatable.Update()
    {
        if (_lastPointer is { } last)
        {
            _lastPointer = Stage.Input.Pointer;
            // Turns screen units into world units: at 100 to the unit, a drag of 50 moves a piece
            // by 0.5.
            var move = (Stage.Input.Pointer - last) / Stage.Camera.ScreenUnitsPerWorldUnit;
            Selected?.Position += move.WithZ();
            Pan(Selected is null ? move.Y : 0);
        }

        (_marker.Active, _marker.Position) = (Selected is not null, Selected?.Position ?? default);
        _topEnd.Active = _bottomEnd.Active = IsLevelLoaded;
        _topEnd.At(0, LoadedGameLevelSectionRuntime?.TopEndy() ?? 0);
        _bottomEnd.At(0, LoadedGameLevelSectionRuntime?.Position.Y ?? 0);
    }

    private static Button Tool(ButtonColor color, string caption, Action act)
    {
        var button = new Button(color, null, act, 196, 96);
        button.Caption.Text = caption;
        return button;
    }

    /// <summary>
    /// Steps to the next value and wraps round: from Small to Big, and from Big to Small. A value
    /// that is not listed has index -1 and so gives the first. The list must not be empty, as the
    /// remainder would divide by zero.
    /// </summary>
    private static T After<T>(T value, params T[] values) => values[(Array.IndexOf(values, value) + 1) % values.Length];

    /// <summary>
    /// Runs from the constructor, which is possible because the field initialisers have made the
    /// status label by then.
    /// </summary>
    private Canvas BuildLayout() => new Canvas(Layers.Hud).With(
        Kit.Plate(1040, 150, _status.At(0, 6)).At(Anchors.Top, 0, -90),
        Kit.Plate(1080, 372, Column(8,
            Row(8,
                Tool(ButtonColor.Blue, "<", () => Browse(-1)), Tool(ButtonColor.Blue, ">", () => Browse(1)),
                Tool(ButtonColor.Blue, "New", CreateNewGameLevelSection), Tool(ButtonColor.Green, "Save", SaveGameLevelSection),
                Tool(ButtonColor.Green, "Try", TrySection)),
            Row(8,
                Tool(ButtonColor.Orange, "Food", CreateNewFood), Tool(ButtonColor.Orange, "Trash", CreateNewTrash),
                Tool(ButtonColor.Orange, "Shell", CreateNewShell), Tool(ButtonColor.Orange, "Prop", CreateNewProp),
                Tool(ButtonColor.Red, "Unload", UnLoadGameLevelSection)),
            Row(8,
                Tool(ButtonColor.Blue, "Kind", ChangeKind), Tool(ButtonColor.Blue, "Turn", () => Selected?.Angle += 15),
                Tool(ButtonColor.Red, "Delete", () => Selected?.Destroy()), Tool(ButtonColor.Red, "Close", CloseEditor))).At(0, 6))
            .At(Anchors.Bottom, 0, 186));

    private void Say(string message) => _status.Text = message;

    private void Browse(int step)
    {
        // With nothing loaded, > gives 0, the first asset, and < gives -1, which wraps to the
        // last. With five assets, stepping on from index 4 gives 5, which wraps to 0.
        var index = LoadedGameLevelSectionRuntime?.LinkedData is { } shown ? Assets.IndexOf(shown) + step : Math.Min(step, 0);
        if (Assets.Count > 0)
        {
            LoadGameLevelSection(Assets[(index + Assets.Count) % Assets.Count]);
        }
    }

    /// <summary>
    /// Setting the world position puts the new piece at the world's origin, however far the section
    /// has been panned.
    /// </summary>
    private void Offer(Node sample) => (Selected, sample.Position) = (sample, Vector3.Zero);

    private void Grab(Gesture gesture)
    {
        var point = Stage.Camera.ScreenToWorld(gesture.Position).XY();
        // With no piece in reach or no section loaded this is null, which clears the selection and
        // makes the drag a pan.
        Selected = LoadedGameLevelSectionRuntime?.Children.Where(piece => Distance(piece) < Reach).MinBy(Distance);
        _lastPointer = gesture.Position;

        float Distance(Node piece) => Vector2.Distance(piece.Position.XY(), point);
    }

    private void Pan(float distance)
    {
        if (LoadedGameLevelSectionRuntime is { } section)
        {
            // The inner minimum keeps the lower bound from exceeding the upper one, on which Clamp
            // would throw. A section 30 long moves between -30 and -4.4, while one 3 long stays at
            // -4.4.
            section.At(0, Math.Clamp(section.Position.Y + distance, MathF.Min(-section.Length, LowestView), LowestView));
        }
    }

    private void ChangeKind() => WithSection(section =>
    {
        if (Selected is FoodRuntime food)
        {
            var kind = After(food.CurrentData.FoodShapeCategory, FoodShapeCategory.Small, FoodShapeCategory.Big);
            // SaveData takes the food's present position, so a piece that was dragged stays in
            // place when it is loaded again as the new kind.
            food.LoadFromDataEditor(FoodData.SaveData(food, section) with { FoodShapeCategory = kind }, FoodData.SampleOf(kind), section);
            Say($"{kind} food");
        }
        else if (Selected is TrashRuntime trash)
        {
            var kind = After(trash.TrashShapeCategory, [.. TrashData.TrashShapeCategoryData.Keys]);
            // As with food, the record is taken from the piece as it now stands, and just its
            // category is replaced.
            var record = TrashData.SaveData(trash, section) with { TrashShapeCategory = kind };
            trash.LoadFromDataEditor(record, TrashData.SampleOf(kind), section);
            Say($"{kind} trash");
        }
    });
}
