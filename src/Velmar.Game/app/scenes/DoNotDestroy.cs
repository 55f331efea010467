namespace Velmar.Game;

/// <summary>Makes the top-level node it is put on outlive its scene. It does not look for an earlier copy.</summary>
internal sealed class DoNotDestroy : Node
{
    protected override void OnCreated() => Parent!.KeepAcrossScenes();
}
