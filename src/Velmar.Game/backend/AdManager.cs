/*
 * Looks its node up afresh at each access, so callers must allow for null.
 */
namespace Velmar.Game;

/// <summary>Shows rewarded videos.</summary>
// TODO(#4)
internal sealed class AdManager : Node
{
    public static AdManager? manager => App.Current.Find<AdManager>();

    public void ShowAd(Action success)
    {
    }
}
