namespace Lillyhop.Game.Services;

public sealed partial class DebugManager
{
    private (string Caption, Action Act)[] Cheats => [("Difficulty", OpenDifficultyMenu)]; // SEAM(services): the cheats.

    public void ChangeDifficulty(int difficulty) => (HiddenMenu.Active, DifficultyMenu.Active) = (false, false);

    public void OnV2ToggleChange()
    {
    }
}
