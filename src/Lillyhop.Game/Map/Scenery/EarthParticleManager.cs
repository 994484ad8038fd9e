using static Lillyhop.Game.Map.MapState;

namespace Lillyhop.Game.Map;

/// <summary>The fog that lies over the land that the player has yet to see.</summary>
public sealed class EarthParticleManager : Node, IUpdatable
{
    private const int PuffCount = 3000;
    private const int Redraws = 100;
    private const float ClearRadius = 4;
    private const float PushRadius = 2;
    private const float FadeSeconds = 0.5f;
    private const float DissolveSeconds = 1.2f;

    /// <summary>The puffs that the frog has blown away and that have yet to dissolve.</summary>
    private readonly List<int> _dissolving = [];

    public EarthParticleManager()
    {
        Stage.Register(this);
        Add(Fog);
    }

    public static EarthParticleManager Instance => Stage.Get<EarthParticleManager>();

    public ParticleEmitter Fog { get; } = new(CloudLayer.Pictures)
    {
        Order = MapOrder.Fog,
        InWorldSpace = true,
        Lifetime = 1e9f,
        Size = (1.7f, 2.7f),
        StartColor = new Gradient(Color.White.WithAlpha(0.86f), Color.Hex(0xf4f7ff, 0.96f)),
    };

    public float Radius => MapSectionRuntime.Instance.SphereCollider.Radius;

    public void InitEarthParticleManager()
    {
        if (Flags.NoFog)
        {
            return;
        }

        var clearings = new Clearings(MapSectionRuntime.Instance.TravelNodes);
        var (chance, radius) = (Chance.Looks, Radius);
        var places = new Vector3[PuffCount];
        for (var puff = 0; puff < PuffCount; puff++)
        {
            var place = chance.OnSphere() * radius;
            for (var redraw = 0; redraw < Redraws && clearings.Contain(place); redraw++)
            {
                place = chance.OnSphere() * radius;
            }

            places[puff] = place;
        }

        // Thrown neighbour after neighbour, the puffs out of view are passed over a few at a time.
        foreach (var place in places.OrderBy(place => ZOrder(place / radius)))
        {
            Fog.Emit(place);
        }

        Fog.Alpha = AlphaAt(CameraMovement.Instance.ThisCameraDistance);
        EventManager.OnCameraDistanceChangeEventHandler.Add(this, OnCameraDistanceChange);
    }

    /// <summary>Blows the fog away from a point.</summary>
    public void GetOutOfNode(Vector3 point)
    {
        var puffs = Fog.Particles;
        for (var index = 0; index < puffs.Length; index++)
        {
            var away = Fog.PositionOf(puffs[index]) - point;
            if (away.Length() < PushRadius)
            {
                Fog.Launch(ref puffs[index], away);
                _dissolving.Add(index);
            }
        }
    }

    void IUpdatable.Update()
    {
        Fog.IsShown = MapSectionRuntime.Instance.EarthMeshRenderer.Active;
        for (var slot = _dissolving.Count - 1; slot >= 0; slot--)
        {
            ref var color = ref Fog.Particles[_dissolving[slot]].Color;
            color = color.WithAlpha(MathF.Max(0, color.A - Time.Delta / DissolveSeconds));
            if (color.A == 0)
            {
                _dissolving.RemoveAt(slot);
            }
        }
    }

    /// <summary>A point of the cube around the globe on a curve through its cells, so that neighbours mostly follow one another.</summary>
    private static long ZOrder(Vector3 unit)
    {
        const int Cells = 1 << 10;
        var cell = Vector3.Clamp((unit + Vector3.One) / 2 * Cells, Vector3.Zero, new Vector3(Cells - 1));
        var (x, y, z) = ((uint)cell.X, (uint)cell.Y, (uint)cell.Z);
        var order = 0L;
        for (var bit = 0; bit < 10; bit++)
        {
            order |= (((x >> bit) & 1L) << (3 * bit)) | (((y >> bit) & 1L) << (3 * bit + 1)) | (((z >> bit) & 1L) << (3 * bit + 2));
        }

        return order;
    }

    private static float AlphaAt(CameraDistance distance) => distance == CameraDistance.Far ? 0 : 1;

    private void OnCameraDistanceChange(CameraDistance distance)
    {
        Fog.KillTweens();
        Fog.FadeTo(AlphaAt(distance), FadeSeconds, distance == CameraDistance.Far ? Ease.OutCubic : Ease.InCubic);
    }

    /// <summary>The places that are free of fog, sorted by height so that a test need only look at a band of them.</summary>
    private sealed class Clearings
    {
        private readonly Vector3[] _centers;
        private readonly float[] _heights;

        public Clearings(IEnumerable<TravelNode> nodes)
        {
            _centers = [.. nodes.Where(node => node.LooksVisited || node.Kind == TravelNodeType.Airport).Select(node => node.Position)];
            _heights = [.. _centers.Select(center => center.Y)];
            Array.Sort(_heights, _centers);
        }

        public bool Contain(Vector3 point)
        {
            var found = _heights.AsSpan().BinarySearch(point.Y - ClearRadius);
            for (var index = found < 0 ? ~found : found; index < _centers.Length && _heights[index] < point.Y + ClearRadius; index++)
            {
                if (Vector3.DistanceSquared(_centers[index], point) < ClearRadius * ClearRadius)
                {
                    return true;
                }
            }

            return false;
        }
    }
}
