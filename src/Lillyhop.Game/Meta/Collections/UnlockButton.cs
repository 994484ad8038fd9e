namespace Lillyhop.Game.Meta;

/// <summary>The green button that buys a frog or a dish with shells; it turns grey while the player has too few.</summary>
public sealed class UnlockButton : UiNode
{
    public UnlockButton(float width = 560)
    {
        Button = Add(Button.Primary(null, width: width));
        Size = Button.Size;
        Button.Face.With(
            Label.Outlined("unlock_item", width - 330, 50).At(Anchors.Left, (width - 250) / 2, 8),
            Kit.Item("Shell", 76).At(Anchors.Right, -240, 8),
            PriceText.At(Anchors.Right, -118, 8));
    }

    public Button Button { get; }

    public Label PriceText { get; } = Label.Outlined(null, 170, 46);

    public void SetPrice(int shells, string prefix = "") =>
        (PriceText.Text, Button.Interactable) = ($"{prefix}{shells}", PlayerDataManager.Saved.ShellCount >= shells);
}
