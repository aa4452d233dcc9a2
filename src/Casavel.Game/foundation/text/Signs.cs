/*
 * Names symbol characters as compile-time constants, whose values are copied into the code that
 * uses them.
 */
namespace GlobalExtentions.String;

public static class Signs
{
    public const char Multiplication = '×';
    public const char Remove = '✘';
    public const char Add = '✚';
    public const char UpArrow = '▲';
    public const char DownArrow = '▼';
    public const char Edit = '✐';
}
