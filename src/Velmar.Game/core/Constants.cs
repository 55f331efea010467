/*
 * Gathers the strings by which the game addresses things outside its code, such as server data,
 * saved preferences and sound clips, grouped in nested classes by where they are used. A lookup
 * goes by the value and not by the constant's name, and the two differ in several places, so
 * callers should use the constant and not retype the text. Changing a value means changing
 * whatever is stored or named under it as well. The one part that is not constant is RunSwitches,
 * a single set of flags that Bools fetches from App, so that a change made in one place is seen in
 * the others.
 */
namespace Velmar.Game;

/// <summary>The game's fixed vocabulary: keys, messages and sound names.</summary>
internal static class Constants
{
    /// <summary>The switches of this run.</summary>
    public static RunSwitches Bools => App.Current.Shared<RunSwitches>();

    /// <summary>The player's user data on the server.</summary>
    public static class PlayerKey
    {
        public const string PlayerItems = "PlayerItems";
        /// <summary>
        /// The spelling is part of the key. Correcting it here alone would leave data saved under
        /// this key unread.
        /// </summary>
        public const string AvtarImage = "AvtarImage";
        public const string CurrentEvent = "CurrentEvent";
    }

    /// <summary>The opponent's user data on the server.</summary>
    public static class BotKey
    {
        public const string BotItems = "BotItems";
    }

    /// <summary>User data that only the game's services read.</summary>
    public static class InternalKey
    {
        /// <summary>
        /// The value has underscores that the constant's name lacks, so the one cannot be worked
        /// out from the other.
        /// </summary>
        public const string LastDailyReward = "Last_Daily_Reward";
    }

    /// <summary>The all-time statistic.</summary>
    public static class LeaderboardKey
    {
        public const string Globally = "Globally";
    }

    /// <summary>The weekly statistic.</summary>
    public static class WeeklyLeaderboardKey
    {
        /// <summary>
        /// The value ends in "Global", unlike the constant's name and unlike the all-time key,
        /// which is "Globally". Building it from "Weekly" and the all-time key would give another
        /// statistic.
        /// </summary>
        public const string WeeklyGlobally = "WeeklyGlobal";
    }

    /// <summary>The title data.</summary>
    public static class JsonKey
    {
        public const string Bond = "Bond";
        public const string Commodity = "Commodity";
        public const string ETF = "ETF";
        public const string Equity = "Equity";
        public const string InvestmentFund = "InvestmentFund";
        public const string SavingsFD = "SavingsFD";
        public const string VentureCapital = "VentureCapital";
        /// <summary>
        /// The Bot_ keys repeat the seven asset keys above with a prefix. A new kind of asset that
        /// bots also use needs a key in both groups.
        /// </summary>
        public const string Bot_Bond = "Bot_Bond";
        public const string Bot_Commodity = "Bot_Commodity";
        public const string Bot_ETF = "Bot_ETF";
        public const string Bot_Equity = "Bot_Equity";
        public const string Bot_InvestmentFund = "Bot_InvestmentFund";
        public const string Bot_SavingsFD = "Bot_SavingsFD";
        public const string Bot_VentureCapital = "Bot_VentureCapital";
        public const string QuarterCard = "QuarterCard";
        public const string TurnTimer = "TurnTimer";
        /// <summary>
        /// From here on the values have spaces where the names have underscores, so nameof would
        /// not give the right key.
        /// </summary>
        public const string Notify_Contest_Result = "Notify Contest Result";
        public const string Notify_Deposit_Cash = "Notify Deposit Cash";
        public const string Notify_KYC = "Notify KYC";
        public const string Notify_KYC_Complete = "Notify KYC Complete";
        public const string Notify_Mid_Journey = "Notify Mid Journey";
        public const string Notify_Net_Win_Greater = "Notify Net Win Greater";
        public const string Notify_Net_Win_Lesser = "Notify Net Win Lesser";
        public const string Notify_New_Contest = "Notify New Contest";
        public const string Notify_Performance = "Notify Performance";
        public const string Notify_Profile_Update = "Notify Profile Update";
        public const string Notify_Rebuy = "Notify Rebuy";
        public const string Notify_Top_Performer = "Notify Top Performer";
        public const string Notify_Transaction_Failure = "Notify Transaction Failure";
        public const string Notify_Withdrawal_Process = "Notify Withdrawal Process";
        public const string Notify_Withdrawal_Request = "Notify Withdrawal Request";
    }

    /// <summary>The preferences, and after them the icons of local notifications.</summary>
    public static class PreferenceKey
    {
        /// <summary>
        /// These keys name values that outlast a run. After a renaming, the value saved under the
        /// old key is no longer found, and the player is treated as if it had not been set.
        /// </summary>
        public const string FacebookLogin = "FacebookLogin";
        public const string GuestLogin = "GuestLogin";
        public const string GoogleLogin = "GoogleLogin";
        public const string AppleLogin = "AppleLogin";
        public const string FacebookToken = "FacebookToken";
        public const string PlayerName = "PlayerName";
        public const string Tutorial = "Tutorial";
        public const string WelcomeTutorial = "WelcomeTutorial";
        public const string SplashTutorial = "SplashTutorial";
        public const string SinglePlayerMode = "SinglePlayerMode";
        public const string DeviceToken = "DeviceToken";
        public const string TutorialReward = "DeviceToken";
        public const string EarnSceneFirstTime = "EarnSceneFirstTime";
        public const string DarkMode = "DarkMode";
        public const string EarnTutorial = "EarnTutorial";
        public const string LocationAccess = "LocationAccess";
        public const string EarnUserID = "EarnUserID";
        public const string EarnEmail = "EarnEmail";
        public const string EarnPhone = "EarnPhone";
        public const string LastDate = "LastDate";
        public const string LastHour = "LastHour";
        public const string Last24Hour = "Last24Hour";
        public const string Last4Hour = "Last4Hour";
        public const string NetWin = "NetWin";
        public const string NotiDate = "NotiDate";
        /// <summary>
        /// Set by ShareContestManager when the launch link names a contest, and deleted when that
        /// link cannot be read.
        /// </summary>
        public const string ContestShareID = "ContestShareID";
        /// <summary>
        /// From here on the names come in pairs, one plain and one ending in 01, such as "update"
        /// and "update01". They are not keys of saved values, although they share the class with
        /// them.
        /// </summary>
        public const string looseContest = "looseContest";
        public const string looseContest01 = "looseContest01";
        public const string dovevuzaror = "dovevuzaror";
        public const string dovevuzaror01 = "dovevuzaror01";
        public const string update = "update";
        public const string update01 = "update01";
        public const string winContest = "winContest";
        public const string winContest01 = "winContest01";
    }

    /// <summary>Texts of the trading screens and the shop. {0} is the asset's name.</summary>
    public static class Messages
    {
        public const string purchaseSuccess = "Your item is successfully purchased.";
        /// <summary>
        /// A text with {0} has to be formatted with the asset's name before it is shown, or the
        /// braces appear on screen. The texts without it can be shown as they are.
        /// </summary>
        public const string notEnoughHoldings = "You don't have holdings to sell this {0}.";
        public const string notSell = "You cannot sell this {0}.";
        public const string notEnoughSell = "You don't have enough {0} to sell.";
        public const string notEnoughCash = "You don't have enough cash to buy this {0}.";
        /// <summary>
        /// The 30 seconds are only wording here and set no limit. If the time allowed for
        /// inactivity changes, this text has to change with it.
        /// </summary>
        public const string notActive = "You were disconnected from the game due to inactivity for 30 seconds.";
        public const string disconnect =
            "You were disconnected from the game due to internet problem or velmar server.";
        public const string purchaseFailed = "We are not able to proceed with your purchase. Please try again";
    }

    /// <summary>The names of sound clips.</summary>
    public static class SFX
    {
        /// <summary>
        /// The clip is called "PlayMenuClick", not "ButtonClick". The next constant differs from
        /// its clip too, so a clip has to be looked up by the value.
        /// </summary>
        public const string ButtonClick = "PlayMenuClick";
        public const string GamePlayMenuClick = "GamePlayMenu";
        public const string ExitWindow = "ExitWindow";
        public const string In_Category_Selection = "In_Category_Selection";
        public const string Category_Type_Selection = "Category_Type_Selection";
        public const string Buy_Sell_Purchase = "Buy_Sell_Purchase";
        public const string Selling_Asset = "Selling_Asset";
        public const string Red_Tile = "Red_Tile";
        public const string Green_Tile = "Green_Tile";
        public const string Bear_Index_Tone = "Bear_Index_Tone";
        public const string Index_Meter = "Index_Meter";
        public const string Q_Menu = "Q_Menu";
        public const string Card_Reveal = "Card_Reveal";
        public const string Dice_Roll = "Dice_Roll";
        public const string Amount_Scroll = "Amount_Scroll";
        public const string Amount_Click = "Amount_Click";
        public const string Music = "Music";
        public const string GamePlayMusic = "GamePlayMusic";
        public const string OtherMusic = "OtherMusic";
        public const string Play = "Play";
        public const string Learn = "Learn";
        public const string Earn = "Earn";
        public const string Trader = "Trader";
        public const string Investor = "Investor";
        public const string Multi = "Multi";
        public const string Tut = "Tut";
    }

    /// <summary>Switches that are off at the start and never stored.</summary>
    public sealed class RunSwitches
    {
        /// <summary>The store-safe build, which hides everything to do with real money.</summary>
        public bool Playstore { get; set; }

        // Which demo the learn section asked the game scene for.
        public bool EventTutorial { get; set; }
        /// <summary>
        /// The switches do not exclude one another: setting one leaves the others as they were, so
        /// whoever starts a demo has to mind those that are still on.
        /// </summary>
        public bool TradeTutorial { get; set; }
        public bool EOQTutorial { get; set; }
        public bool All { get; set; }
    }
}
