namespace Lillyhop.Game.Meta;

/// <summary>The ways of writing times and rates that several screens share.</summary>
public static class Wording
{
    /// <summary>As in "1:23:45".</summary>
    public static string Countdown(int seconds) => $"{seconds / 3600}:{seconds % 3600 / 60:00}:{seconds % 60:00}";

    /// <summary>As in "40/hour", in the present language.</summary>
    public static string PerHour(float amount) => $"{MathF.Round(amount):0}/{LocalizationManager.GetStringByKey("time_hour")}";

    public static string ShellsPerHour(FoodId food) => PerHour(RestaurantData.ShellPerHoursOfFoodId(food));
}
