namespace Lillyhop.Game.Meta;

/// <summary>A restaurant's unclaimed likes or shells: their rate, how full the pile is, and the button that takes it.</summary>
public sealed class RestaurantPile : UiNode
{
    private const float PopSeconds = 0.25f;

    private static readonly Vector3 Flat = new(1, 0, 1);

    private readonly ProgressBar _bar;
    private readonly UiNode _countDownRow;
    private int? _secondsShown = -1;

    public RestaurantPile(string item, string barFill)
    {
        Size = new Vector2(420, 380);
        _bar = new ProgressBar(360, 44, barFill);
        ClaimButton = new Button(ButtonColor.Orange, null, width: 320, height: 120).WithIcon("Sprites/MainMenu/" + item).Hidden();
        _countDownRow = Row(6, Label.Body("restaurant_full_in", 200, 76, 36), CountDown);
        this.With(
            Kit.Piece("Inset").Stretched(),
            Row(8, Kit.Item(item, 72), Rate).At(0, 134),
            _bar.At(0, 66),
            _countDownRow.At(0, 2),
            ClaimButton.At(0, -106));
    }

    public Label Rate { get; } = Label.Heading(null, 270, 44);

    public Label CountDown { get; } = Label.Heading(null, 170, 40);

    public Button ClaimButton { get; }

    /// <summary>Offers an amount; nothing changes for an empty pile.</summary>
    public void Show(int amount, float fill)
    {
        if (amount <= 0)
        {
            return;
        }

        if (!ClaimButton.Active)
        {
            (ClaimButton.Active, ClaimButton.Interactable, ClaimButton.LocalScale) = (true, true, Flat);
            ClaimButton.ScaleTo(1, PopSeconds).OnComplete(() => EquationManager.UIHelper.SqueezeScale(ClaimButton));
        }

        ClaimButton.Caption.SetNumber(amount);
        _bar.Value = fill;
    }

    /// <summary>Folds the button away after a claim.</summary>
    public void Empty()
    {
        (ClaimButton.Interactable, _bar.Value) = (false, 0);
        ClaimButton.KillTweens();
        ClaimButton.ScaleTo(Flat, PopSeconds, Ease.InBack).OnComplete(Clear);
    }

    public void Clear()
    {
        ClaimButton.KillTweens();
        (ClaimButton.Active, _bar.Value) = (false, 0);
    }

    /// <summary>The seconds until the pile is full, or null when it does not grow.</summary>
    public void ShowCountDown(int? seconds)
    {
        if (seconds != _secondsShown)
        {
            (_secondsShown, _countDownRow.Active) = (seconds, seconds is not null);
            CountDown.Text = seconds is { } left ? Wording.Countdown(left) : "";
        }
    }
}
