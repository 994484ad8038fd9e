/*
 * Shows a landmark's name and description in a bubble at a travel point. Opening places, turns and
 * sizes the bubble, fills in its texts and starts a timer that closes it. One node serves all
 * points, so opening it again moves the same bubble.
 */
namespace Lillyhop.Game.Map;

/// <summary>A bubble that stands on the globe beside a travel point, tells of its landmark and goes away by itself.</summary>
public sealed class PopupLandMarkPointRuntime : Node
{
    private const float ShownSeconds = 5;
    /// <summary>
    /// Turns layout units into world units: at a scale of 1 / 180 the 720 by 360 bubble measures 4
    /// by 2.
    /// </summary>
    private const float UnitsPerWorldUnit = 180;

    private Tween? _selfClose;

    public PopupLandMarkPointRuntime()
    {
        Active = false;
        Layer = Layers.Effects;
        Popup = Add(Kit.Bubble(720, 360, tailX: 0, LandMarkName.At(0, 115), LandMarkDescription.At(0, -40)));
        Popup.Pivot = Anchors.Bottom;

        // In the world, things at one depth have no order of their own.
        foreach (var child in Popup.Children)
        {
            child.Order = 1;
        }
    }

    public Image Popup { get; }

    public Label LandMarkName { get; } = Label.Heading(null, 640, 52);

    public Label LandMarkDescription { get; } = Label.Body(null, 640, 220, 38);

    public bool isClosing => this.IsTweening(TweenChannels.Transform);

    public void OnOpenPopupLandMarkPoint(TravelPointRuntime point)
    {
        // Without this, a bubble reopened after 4 seconds would be closed by the old timer 1
        // second later.
        _selfClose?.Kill();
        AudioManager.Instance.PlayAudioId(AudioId.show_landmark);
        Position = point.Position;
        LookAt(MapSectionRuntime.Instance.Position);

        var pointSize = CameraMovement.Instance.TravelPointSize;
        Popup.LocalPosition = Vector3.UnitY * pointSize;
        // Grows half as fast as the point: size 0.5 gives 1 / 180, size 1.5 gives 1.5 / 180.
        Popup.Scale = ((pointSize - 0.5f) * 0.5f + 1) / UnitsPerWorldUnit;
        LandMarkName.SetKey($"landmark_name_{(int)point.LandMarkId}");
        LandMarkDescription.SetKey($"landmark_desc_{(int)point.LandMarkId}");
        EquationManager.UIHelper.ScaleToOne(this);
        _selfClose = Tween.After(ShownSeconds, OnClosePopupLandMarkPoint).OwnedBy(this);
    }

    public void OnClosePopupLandMarkPoint()
    {
        if (Active && !isClosing)
        {
            EquationManager.UIHelper.ScaleToZero(this);
        }
    }
}
