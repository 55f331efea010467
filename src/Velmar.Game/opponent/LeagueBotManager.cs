namespace Velmar.Game;

/// <summary>Hands out the person-like names of computer entries, which also stand in for names left empty.</summary>
internal sealed class LeagueBotManager : Node
{
    public static LeagueBotManager? instance => App.Current.Find<LeagueBotManager>();

    public BotData botData { get; private set; } = new();

    public void AddBotData()
    {
        var resource = typeof(LeagueBotManager).Assembly.GetManifestResourceStream("bot-names.txt")!;
        using var text = new StreamReader(resource);
        botData = BotData.Parse(text.ReadToEnd());
    }

    public string GetRandomBotName() => botData.Draw(App.CosmeticRandom);

    /// <summary>A name that is new to the contest, and is recorded there.</summary>
    public string GetRandomBotName(ContestData contest) => botData.Draw(contest, App.CosmeticRandom);

    protected override void OnCreated() => AddBotData();
}
