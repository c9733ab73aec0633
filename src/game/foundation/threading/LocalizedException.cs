using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Utility.Localization;

/// <summary>A failure that is meant to be shown to the player.</summary>
public class LocalizedException(string type, string code, string? message = null)
    : Exception(message ?? $"{type}.{code}")
{
    public string Type => type;

    public string Code => code;

    public virtual string LocalizedMessage => TermKeys.Menu.UnknownError;

    /// <summary>The detail line of the alert.</summary>
    public virtual string TechnicalMessage => $"{Type}.{Code}";
}

/// <summary>A failure named by a service's error code.</summary>
public class EnumErrorException<TError>(TError error) : LocalizedException(typeof(TError).Name, error.ToString())
    where TError : struct, Enum
{
    public TError Error { get; } = error;
}
