/*
 * Turns a section's asset into pieces that can be edited, and gathers those pieces up again before
 * a save. LoadFromDataEditor empties the section, takes over the asset's values through
 * OnPrefabCached and fills the four lists through the CreateNew methods. PrepareToBeSavedEditor
 * goes the other way and refills the same lists from the node tree, so pieces added or removed by
 * hand since loading are counted.
 */
namespace Lillyhop.Game.River;

// Samples are made fresh, never taken from the pool, and stay children of the section.
public sealed partial class GameLevelSectionRuntime
{
    public FoodRuntime CreateNewFood(FoodData? data, FoodId foodId)
    {
        var food = new FoodRuntime();
        food.LoadFromDataEditor(data, foodId, this);
        return food;
    }

    public TrashRuntime CreateNewTrash(TrashData? data, TrashId trashId)
    {
        var trash = new TrashRuntime();
        trash.LoadFromDataEditor(data, trashId, this);
        return trash;
    }

    public ShellRuntime CreateNewShell(ShellData? data)
    {
        var shell = Add(new ShellRuntime());
        shell.LoadFromData(data, Position);
        return shell;
    }

    /// <summary>
    /// The record's kind wins over the argument, and a kind without a template becomes SpriteProp.
    /// The prop loads a copy that carries the kind finally used, so the caller's record keeps its
    /// own.
    /// </summary>
    public LevelSectionPropRuntime CreateNewLevelSectionProp(LevelSectionPropData? data, LevelSectionPropId levelSectionPropId)
    {
        var kind = data?.levelSectionPropId ?? levelSectionPropId;
        kind = RiverTemplates.Props.ContainsKey(kind) ? kind : LevelSectionPropId.SpriteProp;
        var prop = RiverTemplates.Props[kind].Build();
        prop.LoadFromDataEditor((data ?? new LevelSectionPropData()) with { levelSectionPropId = kind }, this);
        return prop;
    }

    /// <summary>Rebuilds the section from its asset, to be edited.</summary>
    public void LoadFromDataEditor(GameLevelSectionData? data)
    {
        if (data is null)
        {
            Log.Info("There is no GameLevelSectionData");
            return;
        }

        DestroyChildren();
        // This empties Trashes and Foods as well, but not the props and shells, which are
        // therefore cleared separately below.
        OnPrefabCached(data);
        Trashes.AddRange(data.TrashDatas.Select(record => CreateNewTrash(record, TrashData.SampleOf(record.TrashShapeCategory))));
        // Linking waits until the list is full, because a record may depend on a later one. An
        // index outside the list gives null.
        Trashes.ForEach(trash => trash.IdDependingTrash = Trashes.ElementAtOrDefault(trash.CurrentData.DependingTrashIndex));
        Foods.AddRange(data.FoodDatas.Select(record => CreateNewFood(record, FoodData.SampleOf(record.FoodShapeCategory))));
        Foods.ForEach(food => food.IdDependingFood = Foods.ElementAtOrDefault(food.CurrentData.DependingFoodIndex));
        LevelSectionProps.Clear();
        LevelSectionProps.AddRange(
            data.LevelSectionPropDatas.Select(record => CreateNewLevelSectionProp(record, record.levelSectionPropId)));

        // Saving writes the shells that are here, so those in the file come back.
        Shells.Clear();
        Shells.AddRange(data.ShellDatas.Select(CreateNewShell));
    }

    public void PrepareToBeSavedEditor()
    {
        Collect(Trashes);
        Collect(Foods);
        Collect(Shells);
        Collect(LevelSectionProps);
    }

    private void Collect<T>(List<T> list)
    {
        list.Clear();
        list.AddRange(Descendants<T>());
    }
}
