namespace Velmar.Game;

/// <summary>A motion of the widget it is added to.</summary>
internal abstract class Effect : Node
{
    protected Widget Target => (Widget)Parent!;
}
