namespace Velmar.Game;

/// <summary>Colours the player's and the opponent's figures by the sign of their last change.</summary>
internal sealed class TextColors(Label[] playerTexts, Label[] botTexts)
{
    public void SetTextColors(float playerChange, float botChange)
    {
        Paint(playerTexts, playerChange);
        Paint(botTexts, botChange);
    }

    private static void Paint(Label[] texts, float change) =>
        Array.ForEach(texts, text => text.Color = Trend.Fill(change));
}
