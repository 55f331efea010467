/*
 * Puts a headless player into the game scene in multiplayer mode, logged in and with everything
 * unlocked, then works the lobby screens by pressing their controls. AtOnlineMenu makes the player
 * that the other members act on. HostGame passes through ChooseSettings and returns the new
 * lobby's code, which a second player can hand to JoinGame.
 */
using Velmar.Protocol;

namespace Velmar.DevTools;

/// <summary>Takes a headless player to the online menu and through its screens.</summary>
internal static class OnlineShortcuts
{
    extension(Player)
    {
        public static Player AtOnlineMenu(string name = "Asha", int character = 0, PlayerOptions? options = null)
        {
            var player = Player.Showing(() => [], options);
            player.LogInQuietly(name);
            // These values are set before the game scene loads, so the scene finds them in place
            // when it starts.
            player.Do(() =>
            {
                var store = PlayerManager.Manager!;
                store.playerItems.currentPlayer = character;
                player.App.Preferences.SetString(HeldLobby.IdentityPreference, player.Backend.playFabId);
                store.UnlockEverythingTemp();
                store.isMultiplayer = true;
            });
            player.App.Scenes.Load(SceneNames.GamePlay);
            player.Wait(2);
            return player;
        }
    }

    extension(Player player)
    {
        public MultiPlayerGameManager Match => player.Find<MultiPlayerGameManager>();

        public Lobby? Lobby => player.Find<LobbyManager>().connectedLobby;

        /// <summary>Opens the host's settings and steps each to its value.</summary>
        public void ChooseSettings(MatchSettings settings)
        {
            var panel = player.Find<HostSettings_Panel>();
            player.Click("host-game");
            // The plus buttons are pressed only while the panel's value is below the target, so
            // one that starts higher is left as it is.
            ClickWhile("players-plus", () => panel.Settings.Players < settings.Players);
            ClickWhile("years-plus", () => panel.Settings.Years < settings.Years);
            ClickWhile("fee-plus", () => panel.Settings.EntryFee < settings.EntryFee);
            // A switch is pressed until it matches, so this works for turning it on and for
            // turning it off.
            ClickWhile("bots", () => panel.Settings.Bots != settings.Bots);
            ClickWhile("power-cards", () => panel.Settings.PowerCards != settings.PowerCards);
            ClickWhile("cards-plus", () => panel.Settings.CardCount < settings.CardCount);
            // With power cards off the condition is false at once, and the frequency is left
            // alone.
            ClickWhile(
                "quarterly", () => settings.PowerCards && panel.Settings.CardFrequency != settings.CardFrequency);

            // The panel is read again before each press. The target must be a value that the
            // control can reach, because nothing else ends the loop.
            void ClickWhile(string control, Func<bool> wanted)
            {
                while (wanted())
                {
                    player.Click(control);
                }
            }
        }

        /// <summary>Creates a lobby and gives its code.</summary>
        public string HostGame(MatchSettings settings, bool isPrivate)
        {
            player.ChooseSettings(settings);
            player.Click(isPrivate ? "create-private" : "create-public");
            // The code is read from the connected lobby, so that has to exist first.
            player.WaitUntil(() => player.Lobby is not null);
            return player.Lobby!.LobbyCode!;
        }

        public void Say(string line)
        {
            player.Click("chat");
            player.Type("chat-input", line);
            player.Click("chat-send");
            player.Click("close");
        }

        public void JoinGame(string code)
        {
            player.Click("private-game");
            player.Type("room-code", code);
            player.Click("join");
            player.Settle();
        }
    }
}
