using System.Globalization;

namespace Quorvane.Vellomar.Utility.Extensions;

/// <summary>Puts raw or translated text on a label, whether or not the label is bound to a term.</summary>
public static class Tekra_TextExtension
{
    /// <summary>Unbinds the label first, or the next change of language would overwrite the text.</summary>
    public static void SetNonLocalizedText(this Label label, string text)
    {
        label.Find<LocalizedText>()?.Term = "";
        label.Text = text;
    }

    public static void SetLocalizedText(this Label label, string term, bool correctAlignmentForRtl = true)
    {
        if (label.Find<LocalizedText>() is { } localized)
        {
            localized.correctAlignmentForRtl = correctAlignmentForRtl;
            localized.Term = term;
            return;
        }

        Log.Warning($"{label} has no {nameof(LocalizedText)}; the translated text is used.", label.Object);
        label.Text = Engine.Text.Localization.Translate(term);
    }

    /// <summary>A value that is itself a term is translated.</summary>
    public static Label SetLocalizedParam(this Label label, string key, object? value)
    {
        if (label.Find<LocalizedText>() is { } localized)
        {
            localized.SetParameter(key, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
        }
        else
        {
            Log.Error($"{label} has no {nameof(LocalizedText)} to take the parameter \"{key}\".", label.Object);
        }

        return label;
    }
}
