namespace Lillyhop.Game.Map;

/// <summary>A point on the globe that hears of the camera's zoom while it is active.</summary>
public abstract class MapPointRuntime : Node
{
    public float AreaRadius { get; set; }

    public virtual void InitMapPoint()
    {
    }

    protected virtual void OnZoomed(CameraDistance distance)
    {
    }

    protected override void OnEnable() => EventManager.OnCameraDistanceChangeEventHandler.Add(OnZoomed);

    protected override void OnDisable() => EventManager.OnCameraDistanceChangeEventHandler.Remove(OnZoomed);
}

/// <summary>A round patch of a continent, with the diary rows that belong to it (0 for none).</summary>
public sealed class RegionPointRuntime : MapPointRuntime
{
    public int LoginDiaryId { get; set; }

    public int DiaryId { get; set; }

    public Continents Continents { get; set; }
}

/// <summary>Marks where a dish is at home.</summary>
public sealed class FoodPointRuntime : MapPointRuntime
{
    public FoodId FoodId { get; set; }
}

/// <summary>Marks where rubbish gathers.</summary>
public sealed class TrashPointRuntime : MapPointRuntime;
