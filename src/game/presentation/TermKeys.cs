/*
 * Maps names used in code to localization keys of the form "Group/Name", one nested class for each
 * group. The texts are properties that translate anew on each read; held in static fields, they
 * would keep the language of their first use.
 */
namespace Quorvane.Vellomar.UI;

/// <summary>The texts that code shows by name, in the language of the moment.</summary>
public static class TermKeys
{
    public static class Attributes
    {
        public static string Level => Localization.Translate("Attributes/Level");

        public static string LevelShort => Localization.Translate("Attributes/LevelShort");

        /// <summary>The unit after a time in seconds, such as a cooking time.</summary>
        public static string SecondsShort => Localization.Translate("Attributes/SecondsShort");
    }

    public static class InGame
    {
        public static string Max => Localization.Translate("InGame/Max");
    }

    public static class Menu
    {
        public static string UnknownError => Localization.Translate("Menu/UnknownError");

        public static string ThanksPurchase => Localization.Translate("Menu/ThanksPurchase");

        /// <summary>
        /// SaveFailureAlert picks this one when the failed write shows that the disk is full.
        /// </summary>
        public static string DiskFullAlertMessage => Localization.Translate("Menu/DiskFullAlertMessage");

        /// <summary>
        /// The alert's text for every other failure to save.
        /// </summary>
        public static string SaveErrorAlertMessage => Localization.Translate("Menu/SaveErrorAlertMessage");

        public static string NoStars => Localization.Translate("Menu/NoStars");

        public static string Success => Localization.Translate("Menu/Success");
    }

    public static class Shop
    {
        public static string Free => Localization.Translate("Shop/Free");
    }
}
