namespace Lillyhop.Game.Map;

/// <summary>The clouds that circle the globe. Scaled up, they part and thin out as the camera dives through them.</summary>
public sealed class CloudLayer : Node
{
    private const int Count = 26;
    private const float Altitude = 1.1f;
    private const float GoneAtScale = 2;
    private const float RimDepth = 4;

    public CloudLayer() =>
        this.With(new Half(isNear: false) { Order = MapOrder.FarClouds }, new Half(isNear: true) { Order = MapOrder.NearClouds });

    /// <summary>The cloud pictures, which the fog shares.</summary>
    internal static string[] Pictures => ["Sprites/Map/Cloud1", "Sprites/Map/Cloud2", "Sprites/Map/Cloud3"];

    // A golden-angle spiral spreads them evenly; each latitude has its own wind.
    private static Vector3 PlaceOf(int cloud) =>
        new GeoPoint(float.AsinPi(1.8f * (cloud + 0.5f) / Count - 0.9f) * 180, cloud * 137.5f + Time.Now * (1.2f + cloud % 4 * 0.3f))
            .ToPosition() * Altitude;

    private sealed class Half(bool isNear) : Visual
    {
        private readonly Sprite[] _sprites = [.. Pictures.Select(Sprite.Load).OfType<Sprite>()];

        protected override void Draw(Painter painter)
        {
            var scale = WorldScale.X;
            var alpha = Geometry.Clamp01((GoneAtScale - scale) / (GoneAtScale - 1));
            for (var cloud = 0; cloud < Count && alpha > 0; cloud++)
            {
                var (sprite, place) = (_sprites[cloud % _sprites.Length], Vector3.Transform(PlaceOf(cloud), painter.LocalToScreen));

                // Over the rim a cloud is drawn on both sides, so that it slips behind the globe instead of jumping there.
                var inFront = Geometry.Clamp01((painter.FarPlane - place.Z) / RimDepth);
                if (isNear ? inFront > 0 : inFront < 1)
                {
                    var half = (2.3f + cloud % 5 * 0.3f) * scale * Stage.Camera.ScreenUnitsPerWorldUnit;
                    var color = Color.White.WithAlpha(isNear ? alpha * inFront : alpha);
                    painter.Begin(sprite, 1);
                    painter.Stamp(place.XY(), new Vector2(half, 0), new Vector2(0, half * sprite.Size.Y / sprite.Size.X), color);
                    painter.End();
                }
            }
        }
    }
}
