namespace Velmar.Game;

/// <summary>A standing figure that nods along to a conversation, at a pace of its own.</summary>
internal sealed class AIPlayerInPlace(StageNode figure, int animationClipNo) : Node
{
    private const float Nod = 0.12f;

    protected override void OnFrame() =>
        figure.Rotation = figure.Rotation with { X = Nod * (float)Math.Sin(App.Time * (2 + (animationClipNo * 0.6))) };
}
