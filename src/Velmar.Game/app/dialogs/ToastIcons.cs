/*
 * Gives the pictures for toasts names that callers can pass to Toast.Show. Each property reads
 * from Icons when asked and holds no state, so changing a picture here changes it for every caller
 * that uses the name.
 */
namespace Velmar.Game;

/// <summary>The icons that a toast can carry.</summary>
internal static class ToastIcons
{
    public static Sprite botImage => Icons.Robot;
    /// <summary>
    /// Shared by the notices for damaged files and failed saves, so a new picture here shows in
    /// both.
    /// </summary>
    public static Sprite bugImage => Icons.Warning;
    public static Sprite VGImage => Icons.Coins;
    public static Sprite diceImage => Icons.DiceFive;
    public static Sprite leaderboardImage => Icons.Ranking;
    public static Sprite marketHourImage => Icons.ClockCountdown;
    public static Sprite multiplayerImage => Icons.UsersThree;
    public static Sprite multiplayerIconImage => Icons.GlobeHemisphereEast;
    public static Sprite profitImage => Icons.TrendUp;
    public static Sprite shareImage => Icons.ShareNetwork;
    public static Sprite loginImage => Icons.SignIn;
    public static Sprite timeImage => Icons.Timer;
    public static Sprite savingFDImage => Icons.PiggyBank;
    public static Sprite commoditiesImage => Icons.Diamond;
    public static Sprite vcImage => Icons.RocketLaunch;
    public static Sprite bondImage => Icons.Scroll;
    public static Sprite tickImage => Icons.CheckCircle;
    public static Sprite powerCardImage => Icons.Cards;
    public static Sprite cfpImage => Icons.Buildings;
}
