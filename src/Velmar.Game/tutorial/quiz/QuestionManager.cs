namespace Velmar.Game;

/// <summary>The quiz.</summary>
// TODO(#6)
internal sealed class QuestionManager : Node
{
    public bool isLoaded => false;

    public void ShowQuizPanel() { }
}
