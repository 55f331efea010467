namespace Velmar.Game;

/// <summary>The gender picker that saves its choice to the contest account.</summary>
internal sealed class GenderManager : GenderSelectionManager
{
    public override void SelectGender(string gender)
    {
        Show(gender);
        var gateway = FirebaseManager.Manager!;
        var stored = gateway.myPlayer.Gender;
        gateway.myPlayer.Gender = gender;
        this.Spawn(async () =>
        {
            if (!await gateway.UpdateUserData())
            {
                Show(gateway.myPlayer.Gender = stored);
            }
        });
    }
}
