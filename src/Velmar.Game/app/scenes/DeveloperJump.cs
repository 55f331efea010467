using Microsoft.Extensions.Logging;

namespace Velmar.Game;

/// <summary>Opens the scene named by "--open", as soon as the player is logged in and in the hub.</summary>
internal sealed class DeveloperJump : Node
{
    protected override void OnSceneLoaded(string scene)
    {
        if (scene != SceneNames.Welcome2 || App.Get<Launch>().Open is not { } wanted)
        {
            return;
        }

        if (App.Scenes.Names.Contains(wanted, StringComparer.OrdinalIgnoreCase))
        {
            App.Scenes.Load(wanted);
        }
        else
        {
            App.Log.LogWarning("There is no screen {Wanted}; there are {Known}.", wanted, App.Scenes.Names);
        }

        Destroy();
    }
}
