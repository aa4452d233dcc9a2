/*
 * Lets elements ask for a material by its role; false means none was found.
 */
using System.Diagnostics.CodeAnalysis;

namespace Meta.Management.Furniture;

public enum MaterialSelection
{
    Default = 0,
    Selection = 1,
}

public delegate bool MaterialGetter(MaterialSelection selection, [NotNullWhen(true)] out Material? material);
