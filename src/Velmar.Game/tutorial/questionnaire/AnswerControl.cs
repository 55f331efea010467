namespace Velmar.Game;

/// <summary>The part of a question's page on which it is answered.</summary>
internal abstract class AnswerControl : Widget
{
    /// <summary>The answer as it is stored; empty while none has been chosen.</summary>
    public abstract string Answer { get; }
}
