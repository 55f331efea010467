namespace Velmar.Game;

/// <summary>Keeps everything that a name may not contain out of the field it is put on.</summary>
internal sealed class NameCharacterLimiter : Node
{
    public static string CleanInput(string text) =>
        string.Concat(text.Where(character => char.IsAsciiLetterOrDigit(character) || "`@_. ".Contains(character)));

    protected override void OnCreated()
    {
        var field = (TextInput)Parent!;
        field.Changed += text =>
        {
            if (CleanInput(text) is var clean && clean != text)
            {
                field.Text = clean;
            }
        };
    }
}
