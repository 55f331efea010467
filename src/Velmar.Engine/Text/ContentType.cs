namespace Velmar.Engine;

/// <summary>What a text field accepts.</summary>
public enum ContentType
{
    Standard,

    /// <summary>
    /// An amount, a price or a count, which brings up the number keys. Nothing that can be typed is left out: a point,
    /// a sign or a letter dropped would leave another number than the one typed, so a misplaced one stays in view and
    /// the field's reader finds no number there. Such a field has no character limit, for the same reason.
    /// </summary>
    Number,

    /// <summary>Digits only: a phone number or a code, whose size a dropped character cannot change.</summary>
    Digits,

    /// <summary>Latin letters and digits.</summary>
    Alphanumeric,

    EmailAddress,
}
