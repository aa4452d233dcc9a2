namespace Localization;

/// <summary>The names of the characters and what they say.</summary>
public sealed class LocalizeDialog : LocalizationGenericBase<LocalizeDialog, LocalizeDialog.String>
{
    public override string ResourcesFileName => "dialogs";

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
