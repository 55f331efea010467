namespace Velmar.Rules;

/// <summary>One player's entry in one contest.</summary>
public sealed class UserContest
{
    public string Email = "";
    public string ContestID = "";

    /// <summary>The best portfolio total so far.</summary>
    public int Score;
    public string Name = "";

    /// <summary>The plays left.</summary>
    public int Tickets;
    public bool Played;

    public UserContest()
    {
    }

    public UserContest(string email, string contestId, int score, string name, int tickets)
    {
        Email = email;
        ContestID = contestId;
        Score = score;
        Name = name;
        Tickets = tickets;
    }
}
