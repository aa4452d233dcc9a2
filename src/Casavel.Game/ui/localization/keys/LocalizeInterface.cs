namespace Localization;

/// <summary>The labels of the house's windows and HUD, and the texts of notifications.</summary>
public sealed class LocalizeInterface : LocalizationGenericBase<LocalizeInterface, LocalizeInterface.String>
{
    public override string ResourcesFileName => "interface";

    public sealed class String : LocalizedString
    {
        public String()
        {
        }

        public String(string key) : base(key)
        {
        }

        public String(int index) : base(index)
        {
        }
    }
}
