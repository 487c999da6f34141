using System.CommandLine;

namespace Sevenfold.Workbench;

/// <summary>Limits on the values of command-line options.</summary>
internal static class OptionLimits
{
    /// <summary>Refuses whole numbers outside a range.</summary>
    public static Option<T> Within<T>(this Option<T> option, int least, int most)
    {
        option.Validators.Add(result =>
        {
            if (result.Tokens.Any(token => int.TryParse(token.Value, out int value) && (value < least || value > most)))
                result.AddError($"{option.Name} must be from {least} to {most}.");
        });
        return option;
    }
}
