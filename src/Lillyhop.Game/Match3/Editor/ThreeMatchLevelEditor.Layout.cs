/*
 * Builds the editor's toolbar and keeps track of the selected cell. Buttons and keys go through
 * Change, which edits the selected cell, redraws it and selects it again so that the summary and
 * highlight match. With nothing selected they have no effect. Cells report a finger to Select,
 * which is also how the rest of the editor sets or clears the selection.
 */
namespace Lillyhop.Game.Match3;

// The selection, and the controls that change the selected cell.
public sealed partial class ThreeMatchLevelEditor : IUpdatable
{
    /// <summary>
    /// The modulus for the 2 key, which turns 5 into (5 + 1) % 6 = 0. The colour button differs in
    /// that it walks through all the values of the enum.
    /// </summary>
    private const int PlainColors = 6;

    /// <summary>
    /// The order in which the cell button steps. Type and attachment change as a pair, so an Empty
    /// cell reached this way has no attachment.
    /// </summary>
    private static readonly (ThreeMatchGridType Type, ThreeMatchGridAttachment Attachment)[] CellKinds =
    [
        (ThreeMatchGridType.Normal, ThreeMatchGridAttachment.None),
        (ThreeMatchGridType.Normal, ThreeMatchGridAttachment.Bubble),
        (ThreeMatchGridType.Normal, ThreeMatchGridAttachment.Net),
        (ThreeMatchGridType.Empty, ThreeMatchGridAttachment.None),
    ];

    private readonly Label _summary = Label.Heading(null, 940, 42);
    /// <summary>
    /// Order 1 lies between a cell's background, drawn at 0, and its block, drawn at 2.
    /// </summary>
    private readonly SpriteNode _highlight = new("Sprites/Ui/RoundedFill") { Color = Theme.Yellow, Size = new Vector2(1.5f), Order = 1 };

    public ThreeMatchLevelEditor()
    {
        // Instance finds the editor through this registration.
        Stage.Register(this);
        CellButton = Button.Secondary("editor_cell", () => Change(NextCell), 320);
        BlockButton = Button.Secondary("editor_block", () => Change(cell => cell.BlockType = Next(cell.BlockType)), 320);
        ColorButton = Button.Secondary("editor_colour", () => Change(cell => cell.BlockColor = Next(cell.BlockColor)), 320);
        PlayButton = Button.Primary("editor_play", Play);
        this.With(
            new Canvas(Layers.Backdrop).With(new Image(GameConstants.ResourcePath.BackgroundSpritePath + BackgroundId.NewGameBg1)),
            _cells,
            _highlight,
            new Canvas(Layers.Hud).With(
                Kit.Plate(1020, 250, Column(0, _summary, Label.Body("editor_keys", 940, 110, 38)).At(0, 6)).At(Anchors.Top, 0, -150),
                Column(20, Row(20, CellButton, BlockButton, ColorButton), PlayButton).At(Anchors.Bottom, 0, 200)));
    }

    public EditorBlockPlacement? Selected { get; private set; }

    public Button CellButton { get; }

    public Button BlockButton { get; }

    public Button ColorButton { get; }

    public Button PlayButton { get; }

    void IUpdatable.Update()
    {
        if (Stage.Input.WasKeyPressed(Key.D))
        {
            Change(cell => cell.BlockColor = ThreeMatchBlockColor.Random);
        }

        if (Stage.Input.WasKeyPressed(Key.Digit2))
        {
            Change(cell => cell.BlockColor = (ThreeMatchBlockColor)(((int)cell.BlockColor + 1) % PlainColors));
        }
    }

    private static T Next<T>(T value)
        where T : struct, Enum =>
        After(Enum.GetValues<T>(), value);

    /// <summary>
    /// The last value wraps to the first. A value that is not in the list has index -1 and so also
    /// leads to the first: a Normal cell with both Bubble and Net becomes plain Normal.
    /// </summary>
    private static T After<T>(T[] values, T value) => values[(Array.IndexOf(values, value) + 1) % values.Length];

    private static void NextCell(EditorBlockPlacement cell) =>
        (cell.GridType, cell.GridAttachment) = After(CellKinds, (cell.GridType, cell.GridAttachment));

    /// <summary>
    /// Null clears the summary and hides the highlight. The highlight copies the cell's position
    /// and scale at this moment, so a cell that is moved later has to be selected again for the two
    /// to match.
    /// </summary>
    private void Select(EditorBlockPlacement? placement)
    {
        (Selected, _highlight.Active) = (placement, placement is not null);
        _summary.Text = placement is null ? "" : $"{placement.Name}: {placement.BlockType}, {placement.BlockColor}";
        if (placement is not null)
        {
            (_highlight.Position, _highlight.Scale) = (placement.Position, placement.Scale);
        }
    }

    private void Change(Action<EditorBlockPlacement> change)
    {
        if (Selected is { } placement)
        {
            // The edit must precede the redraw, which reads the new values, and selecting the cell
            // again rewrites the summary from them.
            change(placement);
            placement.RefreshVisual();
            Select(placement);
        }
    }
}
