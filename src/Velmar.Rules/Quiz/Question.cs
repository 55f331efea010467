namespace Velmar.Rules;

/// <summary>A two-choice question of the quiz.</summary>
public sealed record Question(
    string id, string statement, string option1, string option2, string correctAnswer, string difficulty)
{
    /// <summary>The id that stands for no question.</summary>
    public const string NoId = "-1";

    /// <summary>The game cash that a right answer pays.</summary>
    public const double Reward = 5000;

    /// <param name="choice">0 for the first answer, 1 for the second.</param>
    public bool IsRight(int choice) => correctAnswer == (choice == 0 ? "option1" : "option2");
}
