namespace Velmar.Game;

/// <summary>The scoring of a contest game.</summary>
// TODO(#11)
internal sealed class FirebaseScoreManager : Node
{
    public static FirebaseScoreManager? Manager => App.Current.Find<FirebaseScoreManager>();

    public UserContest? TopScorer { get; set; }

    public int myPlayerRank { get; set; }

    public bool BullBearIndexUsed { get; set; }
}
