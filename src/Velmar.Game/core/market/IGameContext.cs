namespace Velmar.Game;

/// <summary>The game that the market serves: the controller of the game scene, or that of the tutorial scene.</summary>
internal interface IGameContext
{
    PlayMode Mode { get; }

    /// <summary>The years played in this journey, in steps of a quarter.</summary>
    float yearsInSolo { get; }

    /// <summary>The pawn's tile counter.</summary>
    int Step { get; }

    /// <summary>The rate of the tile under the pawn, in per cent.</summary>
    float Rate { get; }

    /// <summary>The outlook of the rest of the quarter; above 0 is bullish.</summary>
    float BearBullIndex { get; }

    /// <summary>The die has been rolled and the turn is not yet over.</summary>
    bool IsMidTurn { get; }

    /// <summary>The server's catalogues, unless the scene has its own.</summary>
    Catalogues Catalogues => PlayerManager.Manager!.catalogues;

    /// <summary>The server's deck, unless the scene has its own.</summary>
    QuarterCards Deck => PlayerManager.Manager!.cards;

    /// <summary>The power cards in force, in an online match.</summary>
    MarketPowers Powers => default;
}
