/*
 * Maps colour names to 0xRRGGBB values. RecipeWords looks words up here both to read a colour and
 * to tell whether a word among points is one, so a name equal to an option or placement word would
 * be taken for a colour there.
 */
namespace Casavel.Engine;

/// <summary>The colours that a recipe may name. One box of paints keeps two hundred toys looking like one set.</summary>
internal static class ShapePalette
{
    /// <summary>
    /// Lookup is case-sensitive. Stencil asks for white by name to paint the glint of an eye, so
    /// that entry must stay.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, int> Colors = new Dictionary<string, int>
    {
        ["white"] = 0xFFFFFF, ["silver"] = 0xCBD4DE, ["grey"] = 0x96A0AE, ["slate"] = 0x626C7E,
        ["coal"] = 0x3A3A46, ["black"] = 0x1E1A22,
        ["cream"] = 0xFFF1D2, ["sand"] = 0xF3D296, ["tan"] = 0xE2A963, ["wood"] = 0xC8843E,
        ["brown"] = 0x96582C, ["cocoa"] = 0x5A3622, ["rust"] = 0xC8501E,
        ["wine"] = 0xA8163A, ["red"] = 0xEE3030, ["coral"] = 0xFF6F56, ["peach"] = 0xFFC09A,
        ["orange"] = 0xFF8A1E, ["amber"] = 0xEBA014, ["gold"] = 0xFFC425, ["yellow"] = 0xFFE23A, ["butter"] = 0xFFF29A,
        ["lime"] = 0xAEE03C, ["green"] = 0x52C040, ["forest"] = 0x218A3C, ["olive"] = 0x7E9440,
        ["mint"] = 0x8CEBC4, ["teal"] = 0x17BDB0,
        ["ice"] = 0xC4ECFF, ["cyan"] = 0x5FDAFA, ["sky"] = 0x3FA9F5, ["blue"] = 0x2C6CF0, ["navy"] = 0x23348C,
        ["steel"] = 0x7FA3C8, ["lilac"] = 0xCDAAF7, ["violet"] = 0xA45CF5, ["purple"] = 0x7535B8,
        ["plum"] = 0xA83C7C, ["magenta"] = 0xF23CA6, ["rose"] = 0xFF7BA5, ["pink"] = 0xFFB3C8,
    };
}
