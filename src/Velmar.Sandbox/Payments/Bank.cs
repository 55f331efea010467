namespace Velmar.Sandbox;

/// <summary>How a payment stands.</summary>
internal enum PaymentState
{
    Pending,
    Paid,
    Failed,
}

/// <summary>What the payer does with an order.</summary>
internal enum PayerChoice
{
    Pay,

    /// <summary>Pays, but the bank takes a while to say so.</summary>
    PaySlowly,
    Decline,
}

/// <param name="ReturnTo">Where the payer is sent afterwards, for an order that is paid on a page.</param>
internal sealed record Payment(string Id, long Paise, string? ReturnTo)
{
    public PayerChoice? Choice { get; init; }

    /// <summary>Until when the payment is pending. One that has no choice by then has lapsed.</summary>
    public DateTimeOffset PendingUntil { get; init; }
}

/// <summary>
/// The pretend money behind both gateways. Like a real bank it remembers its payments across restarts.
/// </summary>
internal sealed class Bank(JsonFile<Dictionary<string, Payment>> file, TimeProvider clock)
{
    public const int PaisePerRupee = 100;

    private static readonly TimeSpan TimeToPay = TimeSpan.FromMinutes(20);
    private static readonly TimeSpan SlowConfirmation = TimeSpan.FromSeconds(20);

    private readonly Lock gate = new();
    private readonly Dictionary<string, Payment> payments = file.Read();

    /// <returns>False when the id has been used.</returns>
    public bool Open(Payment payment)
    {
        lock (gate)
        {
            var added = payments.TryAdd(payment.Id, payment with { PendingUntil = clock.GetUtcNow() + TimeToPay });
            file.Write(payments);
            return added;
        }
    }

    public Payment? Find(string id)
    {
        lock (gate)
        {
            return payments.GetValueOrDefault(id);
        }
    }

    /// <summary>Takes the payer's first choice; later ones change nothing.</summary>
    /// <param name="paise">What was really paid, if the payer changed the amount.</param>
    public Payment? Choose(string id, PayerChoice choice, long? paise = null)
    {
        lock (gate)
        {
            if (Find(id) is { Choice: null } open && StateOf(open) == PaymentState.Pending)
            {
                var until = clock.GetUtcNow() + (choice == PayerChoice.PaySlowly ? SlowConfirmation : TimeSpan.Zero);
                payments[id] = open with { Choice = choice, PendingUntil = until, Paise = paise ?? open.Paise };
                file.Write(payments);
            }

            return Find(id);
        }
    }

    public PaymentState StateOf(Payment payment, Cue? cue = null) => cue switch
    {
        Cue.Success => PaymentState.Paid,
        Cue.Pending => PaymentState.Pending,
        Cue.Failure => PaymentState.Failed,
        _ when payment.Choice is null or PayerChoice.PaySlowly && clock.GetUtcNow() < payment.PendingUntil =>
            PaymentState.Pending,
        _ => payment.Choice is null or PayerChoice.Decline ? PaymentState.Failed : PaymentState.Paid,
    };
}
