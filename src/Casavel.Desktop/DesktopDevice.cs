/*
 * Passes the game's needs for clipboard, language and browser on to SDL; the language is read
 * once, in the constructor.
 */
namespace Casavel.Desktop;

/// <summary>The desktop's clipboard, language and browser. A window must be open.</summary>
public sealed class DesktopDevice : DeviceHost
{
    public unsafe DesktopDevice()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (count > 0 && PtrToStringUTF8(locales[0]->language) is { } language)
            LanguageCode = language;
        // One call frees the whole list, entries included, so it must follow the copying of the
        // language into a string.
        SDL_free(locales);
    }

    public override string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public override void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"The address could not be opened: {SDL_GetError()}");
    }
}
