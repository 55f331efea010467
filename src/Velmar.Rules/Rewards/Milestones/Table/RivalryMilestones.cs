/*
 * Builds the milestone categories for success against others, in the same way as
 * JourneyMilestones: Categories lists the rows, and a private helper per category makes each
 * Milestone from its flag, threshold and reward. Where one category tracks several streaks side by
 * side, the helper also sets Group, which tells apart rows with equal thresholds. Gold rows carry
 * a Reason and cash rows do not.
 */
namespace Velmar.Rules;

/// <summary>The milestones for beating others: the computer opponent, online matches and the leaderboard.</summary>
internal static class RivalryMilestones
{
    /// <summary>
    /// Turns the weeks of the leaderboard rows into thresholds in days: 2, 3 and 4 weeks become 14,
    /// 21 and 28.
    /// </summary>
    private const int DaysInWeek = 7;

    /// <summary>
    /// Thresholds rise through the whole category for bot wins, bot streaks and hosting. For online
    /// streaks they run 2, 3, 2, 3, 2, 3 and rise only within one match size, and for the
    /// leaderboard only within one top rank, so they must be read together with Group. The
    /// fractions match the milestones in number and order.
    /// </summary>
    public static MilestoneCategory[] Categories() =>
    [
        new(MilestoneKind.BotWins, "Wins over the bot", "Finish a journey ahead of the computer opponent.",
            [0.078f, 0.374f, 0.617f, 1],
            [
                BotWin(p => ref p.winsOverBot1, 1, gold: 10),
                BotWin(p => ref p.winsOverBot2, 2, gold: 5),
                BotWin(p => ref p.winsOverBot3, 3, gold: 3),
                BotWin(p => ref p.winsOverBot4, 4, gold: 1),
            ]),
        new(MilestoneKind.BotWinStreak, "Bot win streak", "Beat the computer opponent without a loss in between.",
            [0.087f, 0.358f, 0.61f, 1],
            [
                BotStreak(p => ref p.ContinusBotWin2, 2, cash: 500),
                BotStreak(p => ref p.ContinusBotWin3, 3, cash: 1000),
                BotStreak(p => ref p.ContinusBotWin4, 4, cash: 1500),
                BotStreak(p => ref p.ContinusBotWin5, 5, cash: 2000),
            ]),
        new(MilestoneKind.Hosting, "Hosting", "Start an online match as its host.",
            [0.096f, 0.505f, 1],
            [
                Hosting(p => ref p.HostingMulti2, 2, gold: 3),
                Hosting(p => ref p.HostingMulti3, 3, gold: 5),
                Hosting(p => ref p.HostingMulti4, 4, gold: 7),
            ]),
        new(MilestoneKind.OnlineWinStreak, "Online win streak", "Win online matches of one size in a row.",
            [0.078f, 0.269f, 0.428f, 0.619f, 0.802f, 1],
            [
                OnlineStreak(p => ref p.WonMulti22, players: 2, wins: 2, gold: 5, reasonEnd: " "),
                OnlineStreak(p => ref p.WonMulti23, players: 2, wins: 3, gold: 11),
                OnlineStreak(p => ref p.WonMulti32, players: 3, wins: 2, gold: 7),
                OnlineStreak(p => ref p.WonMulti33, players: 3, wins: 3, gold: 13),
                OnlineStreak(p => ref p.WonMulti42, players: 4, wins: 2, gold: 9),
                OnlineStreak(p => ref p.WonMulti43, players: 4, wins: 3, gold: 15),
            ]),
        new(MilestoneKind.LeaderboardStreak, "Leaderboard", "Stay near the top and claim your reward day after day.",
            [0.035f, 0.157f, 0.279f, 0.383f, 0.513f, 0.628f, 0.75f, 0.863f, 0.976f],
            [
                Leaderboard(p => ref p.LeaderBoard2week3, weeks: 2, top: 3, cash: 3000),
                Leaderboard(p => ref p.LeaderBoard2week5, weeks: 2, top: 5, cash: 2500),
                Leaderboard(p => ref p.LeaderBoard2week10, weeks: 2, top: 10, cash: 2000),
                Leaderboard(p => ref p.LeaderBoard3week3, weeks: 3, top: 3, cash: 4000),
                Leaderboard(p => ref p.LeaderBoard3week5, weeks: 3, top: 5, cash: 3500),
                Leaderboard(p => ref p.LeaderBoard3week10, weeks: 3, top: 10, cash: 3000),
                Leaderboard(p => ref p.LeaderBoard4week3, weeks: 4, top: 3, cash: 6000),
                Leaderboard(p => ref p.LeaderBoard4week5, weeks: 4, top: 5, cash: 5500),
                Leaderboard(p => ref p.LeaderBoard4week10, weeks: 4, top: 10, cash: 5000),
            ]),
    ];

    private static Milestone BotWin(MilestoneFlag flag, int win, int gold)
    {
        // Limits the win to numbers that have an ordinal; a row for a sixth win would throw until
        // "Sixth" is added there.
        var nth = JourneyMilestones.Ordinal(win);
        return new(flag, win, $"{nth} win")
        {
            Gold = gold,
            Title = $"{nth} Winning Over Bot",
            Notice = $"{nth} win over the bot Reward - {gold} Velmar Gold",
            CollectToast = $"{nth} winning over bot Rewards - {gold} Velmar Gold",
            Reason = $"{nth} winning over bot: {gold} VG",
        };
    }

    /// <summary>
    /// The notice already names the cash, formatted as in the toast, so both follow the cash
    /// argument.
    /// </summary>
    private static Milestone BotStreak(MilestoneFlag flag, int wins, int cash) => new(flag, wins, $"{wins} in a row")
    {
        Cash = cash,
        Title = $"{wins} Continuous Wins Over Bot ",
        Notice = $"{wins} continuous winning over bot- {Money.N0(cash)} Velmar Dollar",
        CollectToast = $"{wins} Continuous Wins Over Bot Reward - {Money.N0(cash)} Velmar Dollar",
    };

    /// <summary>
    /// The threshold is the size of the match, not a tally of matches hosted: the row for 3 players
    /// reads "First time hosting Multiplayer (3 Player)".
    /// </summary>
    private static Milestone Hosting(MilestoneFlag flag, int players, int gold)
    {
        var title = $"First time hosting Multiplayer ({players} Player)";
        return new(flag, players, $"{players} players")
        {
            Gold = gold,
            Title = title,
            Notice = title,
            CollectToast = $"{title} - {gold} Velmar Gold",
            Reason = $"{title} : {gold} VG",
        };
    }

    /// <summary>
    /// Counts wins within one match size, so the wins become the threshold and the players the
    /// Group: 2 wins among 3 players gives threshold 2 in group 3, apart from threshold 2 in group
    /// 4.
    /// </summary>
    private static Milestone OnlineStreak(MilestoneFlag flag, int players, int wins, int gold, string reasonEnd = "")
    {
        var title = $"Winning {wins} Multiplayer of {players} player (Continuous)";
        // The reason is the title plus reasonEnd and names no gold, unlike the other gold rows.
        // The row for 2 wins of 2 players passes a space, so its reason differs from its title by
        // that one character.
        return new(flag, wins, $"{wins} wins, {players} players")
        {
            Group = players,
            Gold = gold,
            Title = title,
            Notice = title,
            CollectToast = $"{title} - {gold} Velmar Gold",
            Reason = title + reasonEnd,
        };
    }

    /// <summary>
    /// Sets no Notice, unlike the other helpers here.
    /// </summary>
    private static Milestone Leaderboard(MilestoneFlag flag, int weeks, int top, int cash)
    {
        var title = $"Continuous {weeks} weeks top {top} in leader board";
        // Three weeks in the top 5 gives threshold 3 * 7 = 21 and Group 5, which keeps it apart
        // from the top 3 and top 10 rows that also stand at 21.
        return new(flag, weeks * DaysInWeek, $"Top {top}, {weeks} weeks")
        {
            Group = top,
            Cash = cash,
            Title = title,
            CollectToast = $"{title} - {Money.N0(cash)} Velmar Cash",
        };
    }
}
