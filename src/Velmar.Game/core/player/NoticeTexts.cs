/*
 * Keeps notification wordings in a dictionary under their title-data keys. Read fills it from the
 * server's answer, and each property looks its list up again on every access, so a later Read
 * shows without rebuilding anything.
 */
using static Velmar.Game.Constants;

namespace Velmar.Game;

/// <summary>The wordings from which each kind of local notification draws its text. No list is ever empty.</summary>
internal sealed class NoticeTexts
{
    /// <summary>
    /// Read stores only keys that begin with this, so a key constant without it would leave its
    /// property on the fallback.
    /// </summary>
    private const string KeyPrefix = "Notify ";
    private const char Separator = '+';

    private readonly Dictionary<string, string[]> lists = [];

    public string[] Notify_Contest_Result => Texts(JsonKey.Notify_Contest_Result);
    public string[] Notify_KYC_Verification => Texts(JsonKey.Notify_KYC);
    public string[] Notify_Profile_Update => Texts(JsonKey.Notify_Profile_Update);
    public string[] Notify_Any_Transaction_Failure => Texts(JsonKey.Notify_Transaction_Failure);
    public string[] Notify_Cash_Withdrawal_Request => Texts(JsonKey.Notify_Withdrawal_Request);
    public string[] Notify_Cash_Withdrawal_Process => Texts(JsonKey.Notify_Withdrawal_Process);
    public string[] Notify_Depositing_Cash => Texts(JsonKey.Notify_Deposit_Cash);
    public string[] Notify_MidJourney_Nudge => Texts(JsonKey.Notify_Mid_Journey);
    public string[] Notify_KYC_Complete => Texts(JsonKey.Notify_KYC_Complete);
    public string[] Notify_Net_Winnings_Greater => Texts(JsonKey.Notify_Net_Win_Greater);
    public string[] Notify_Net_Winnings_Less => Texts(JsonKey.Notify_Net_Win_Lesser);
    public string[] Notify_New_Contest => Texts(JsonKey.Notify_New_Contest);
    public string[] Notify_Rebuy_Opportunity => Texts(JsonKey.Notify_Rebuy);
    public string[] Notify_Performance_Spotlight => Texts(JsonKey.Notify_Performance);
    public string[] Notify_Top_Performer => Texts(JsonKey.Notify_Top_Performer);

    /// <summary>Takes the lists that the title data holds and keeps the others.</summary>
    public void Read(IReadOnlyDictionary<string, string> titleData)
    {
        foreach (var (key, text) in titleData.Where(entry => entry.Key.StartsWith(KeyPrefix, StringComparison.Ordinal)))
        {
            // "A+B" becomes the two texts A and B, and text without a plus becomes a list of one.
            // A repeated Read replaces the whole list rather than adding to it.
            lists[key] = text.Split(Separator);
        }
    }

    /// <summary>
    /// A key that was not sent yields one blank text, so picking an element needs no length check.
    /// </summary>
    private string[] Texts(string key) => lists.GetValueOrDefault(key) ?? [""];
}
