/*
 * Ties the shared lookups to the table named furniture; passing its own type to the generic base
 * gives it a static instance of its own.
 */
namespace Localization;

/// <summary>The names of rooms and furniture.</summary>
public sealed class LocalizeFurniture : LocalizationGenericBase<LocalizeFurniture, LocalizeFurniture.String>
{
    public override string ResourcesFileName => "furniture";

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
