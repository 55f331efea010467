namespace Velmar.Rules;

/// <summary>The screen that found a contest ended and asks for its prize.</summary>
public enum PayoutRoad
{
    /// <summary>Pays the ranks beyond 10 in Velmar Gold, and leaves the contest among the completed entries.</summary>
    RoomList,

    /// <summary>Pays every rank of a paid contest in rupees, and leaves only the rewarded mark.</summary>
    MyContests,
}
