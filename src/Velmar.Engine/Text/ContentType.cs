namespace Velmar.Engine;

/// <summary>What a text field accepts.</summary>
public enum ContentType
{
    Standard,

    /// <summary>Digits, with a leading minus sign.</summary>
    IntegerNumber,

    /// <summary>Digits and one decimal point, with a leading minus sign.</summary>
    DecimalNumber,

    /// <summary>Digits only: a phone number or a code.</summary>
    Digits,

    /// <summary>Latin letters and digits.</summary>
    Alphanumeric,

    EmailAddress,
}
