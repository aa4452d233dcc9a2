/*
 * Removes each occurrence of a value, returning the text unchanged for an empty one, which Replace
 * would reject.
 */
namespace Velora.Extentions;

public static class TextUtility
{
    public static string FindAndRemove(this string text, string value) => value.Length == 0 ? text : text.Replace(value, "");
}
