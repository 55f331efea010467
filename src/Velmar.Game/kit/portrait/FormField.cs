namespace Velmar.Game;

/// <summary>A text field under its caption.</summary>
internal sealed class FormField : Column
{
    public FormField(string caption, TextField field, string prefix = "") : base(Space.Tiny)
    {
        Add(new Label(TextRole.Small, caption));
        Add(prefix.Length == 0 ? field : new Row(Space.Small) { new Label(TextRole.Strong, prefix), field.Grow() });
    }

    /// <summary>A field for a mobile number, without its country code.</summary>
    public static TextField ForPhone() => new("10-digit mobile number")
    {
        Name = "phone",
        ContentType = ContentType.Digits,
        CharacterLimit = Contact.PhoneLength,
    };
}
