namespace Velmar.Game;

/// <summary>The hidden tester panel.</summary>
// TODO(#11)
internal sealed class TesterTool : Node
{
    public static bool IsOn => false;
}
