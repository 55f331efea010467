namespace Velmar.Rules;

/// <summary>
/// What the market's rules play on. They read it afresh at every use, because a retry replaces the portfolio and
/// every quarter brings a new event.
/// </summary>
public interface IMarketContext
{
    PlayMode Mode { get; }

    PlayerItems Record { get; }

    PlayerPortfolio Portfolio { get; }

    BotPortfolio BotPortfolio { get; }

    Catalogues Catalogues { get; }

    Event CurrentEvent { get; }

    /// <summary>The pawn's tile counter.</summary>
    int Step { get; }

    /// <summary>The years that the journey has run, in whole quarters.</summary>
    float Years { get; }
}
