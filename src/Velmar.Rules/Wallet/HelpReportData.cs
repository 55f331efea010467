/*
 * Carries one support request with its contact details and a status kept as text.
 */
namespace Velmar.Rules;

/// <summary>A player's request to the support desk.</summary>
public sealed class HelpReportData
{
    public const string Ongoing = "ongoing";
    public const string Closed = "closed";

    public string Email = "";
    public string Phone = "";
    public string Subject = "";
    public string Description = "";
    public string status = "";

    /// <summary>
    /// Leaves the status empty, neither ongoing nor closed, until the caller sets it.
    /// </summary>
    public HelpReportData()
    {
    }

    /// <summary>
    /// A request made from its contents starts out as ongoing.
    /// </summary>
    public HelpReportData(string email, string phone, string subject, string description)
    {
        Email = email;
        Phone = phone;
        Subject = subject;
        Description = description;
        status = Ongoing;
    }
}
