using System.Text.Json;

namespace Velmar.Server;

/// <summary>The envelope of every answer of the identity service but the authorisation's.</summary>
internal sealed record DeepvueResponse<TData>(int code, TData? data);

internal sealed record LoginResponseDeepvue(string? access_token);

internal sealed record PanResultDataDeepvue(string? pan, string? status, NameInformation? name_information);

internal sealed record NameInformation(string? pan_name_cleaned);

/// <summary>The start of an Aadhaar check; a reloaded captcha comes in the same form, without the id.</summary>
internal sealed record AadharProcessStartResultDataDeepvue(string? session_id, string? captcha);

internal sealed record AadharVerifyOtpResultDataDeepvue(
    Dictionary<string, JsonElement>? address, string? dateOfBirth, string? gender, string? name, string? phone);

/// <param name="account_exists">The word "true", with or without quotes.</param>
internal sealed record AccResultDataDeepvue(JsonElement account_exists, BankNameInformation? name_information)
{
    public bool Exists => account_exists.ValueKind == JsonValueKind.True || account_exists.ToString() == "true";
}

internal sealed record BankNameInformation(string? name_at_bank_cleaned);
