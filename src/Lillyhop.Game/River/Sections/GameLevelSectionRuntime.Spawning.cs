/*
 * Brings a section's pieces into play from the pool and takes back those that have not appeared
 * yet. OnLevelSectionSpawned starts one SpawnWave routine for each usable trash or food record
 * through Populate, and places the props at once. A wave's first piece waits in _parked until its
 * delay ends, and the later copies are taken only when due. ReturnToPool undoes this through
 * ReturnParked, then lets go of pieces still in play before the section itself is returned.
 */
namespace Lillyhop.Game.River;

public sealed partial class GameLevelSectionRuntime
{
    private static readonly Vector3 ParkingPlace = new(999);

    /// <summary>First instances whose delays have not ended yet.</summary>
    private readonly List<Node> _parked = [];

    public void OnLevelSectionSpawned()
    {
        // The extra speed is read from the asset again because UpdateLengthOfGap overwrites it in
        // a gap.
        var data = LinkedData ?? throw new InvalidOperationException("The section has no asset.");
        (_extraSpeed, Active) = ((data.ExtraMovementSpeedMin, data.ExtraMovementSpeedMax), true);
        Populate(data.TrashDatas, Trashes, record => Host.TrashPrefabs.GetValueOrDefault(Host.GetMatchingTrashId(record)),
            (trash, record) => trash.OnTrashSpawned(record, this, this));
        Populate(data.FoodDatas, Foods, record => Host.FoodPrefabs.GetValueOrDefault(Host.GetMatchingFoodId(record)),
            (food, record) => food.OnFoodSpawned(record, this, this));

        LevelSectionProps.Clear();
        foreach (var record in data.LevelSectionPropDatas)
        {
            if (Host.LevelSectionPropPrefabs.TryGetValue(record.levelSectionPropId, out var template))
            {
                LevelSectionProps.Add(ObjectPoolManager.Instance.CreateObject(template));
                LevelSectionProps[^1].OnPropSpawned(record, this);
            }
            else
            {
                Log.Warning($"{GameLevelSectionId}: a prop of the kind {record.levelSectionPropId} has no template and is dropped.");
            }
        }
    }

    /// <summary>Calls off every wave that is still to come.</summary>
    public void ReturnParked()
    {
        // Routines stop first, so that no wave can wake and spawn a piece that is already back in
        // the pool.
        StopRoutines();
        _parked.ForEach(piece => ObjectPoolManager.Instance.DestroyObject(piece));
        _parked.Clear();
    }

    /// <summary>Goes back to the pool with its props and whatever it had yet to bring into play.</summary>
    public void ReturnToPool()
    {
        ReturnParked();
        // The loop ends only because SelfDestory takes the prop off this list, so that must stay
        // true.
        while (LevelSectionProps.Count > 0)
        {
            LevelSectionProps[^1].SelfDestory();
        }

        // The pool may lend this section out again at once, and its stragglers must not take it for their own.
        foreach (var straggler in Trashes.Concat<Floater>(Foods).Where(piece => piece.ParentGameLevelSectionRuntime == this))
        {
            straggler.ParentGameLevelSectionRuntime = null;
        }

        ObjectPoolManager.Instance.DestroyObject(this);
    }

    // Time stands still for the waves while the river does, or their copies would pile up on one spot.
    private static float RiverDelta() => Host.GameplayInProgress ? Time.Delta : 0;

    private void Populate<TPiece, TRecord>(
        List<TRecord> records, List<TPiece> taken, Func<TRecord, Template<TPiece>?> choose, Action<TPiece, TRecord> spawn)
        where TPiece : Floater
        where TRecord : PlacementData
    {
        taken.Clear();
        // The template is chosen once for each independent record, and its dependents share it.
        // Dependent records leave null in their slot, so a chain is not followed: if record 1
        // depends on 0 and record 2 on 1, record 1 gets the template of 0 and record 2 is dropped.
        var independent = records.ConvertAll(record => record.IsDependent ? null : choose(record));
        foreach (var (index, record) in records.Index())
        {
            if (independent.ElementAtOrDefault(record.IsDependent ? record.DependingIndex : index) is { } template)
            {
                Run(SpawnWave(record, () => Take(template), piece => spawn(piece, record)));
            }
            else
            {
                var reason = record.IsDependent ? "depends on no usable independent record" : "matches nothing available";
                Log.Warning($"{GameLevelSectionId}: {typeof(TRecord).Name} {index} {reason} and is dropped.");
            }
        }

        TPiece Take(Template<TPiece> template)
        {
            taken.Add(ObjectPoolManager.Instance.CreateObject(template, ParkingPlace));
            return taken[^1];
        }
    }

    private IEnumerable<Wait> SpawnWave<TPiece>(PlacementData record, Func<TPiece> take, Action<TPiece> spawn)
        where TPiece : Floater
    {
        const float Rounding = 1e-4f;
        var first = take();
        _parked.Add(first);
        // Starting at Rounding lets a delay of 0 spawn without waiting a frame, and keeps float
        // error from adding one: with steps of 0.1, a delay of 0.5 ends after five.
        for (var waited = Rounding; waited < record.SpawnDelay; waited += RiverDelta())
        {
            yield return Wait.NextFrame;
        }

        // Once in play the piece must be off this list, or ReturnParked would send it back to the
        // pool.
        _parked.Remove(first);
        spawn(first);

        var (elapsed, copies) = (0f, 0);
        // A count or duration of 0 skips the loop, which also keeps the division below from
        // dividing by 0.
        while (copies < record.RepeatSpawnCount && elapsed < record.RepeatSpawnDuration)
        {
            yield return Wait.NextFrame;
            elapsed += RiverDelta();
            // The eased share of the duration gives how many copies should be out by now. With 4
            // copies over 2 seconds and a linear ease they come at 0.5, 1, 1.5 and 2 seconds, at
            // most one a frame.
            var due = record.RepeatSpawnEaseType.At(Geometry.Clamp01(elapsed / record.RepeatSpawnDuration)) * record.RepeatSpawnCount;
            if (Host.GameplayInProgress && due + Rounding >= copies + 1)
            {
                copies++;
                spawn(take());
            }
        }
    }
}
