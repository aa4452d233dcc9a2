using System.Text;

namespace Casavel.Engine;

/// <summary>A file taken as it is.</summary>
public sealed class TextAsset(byte[] bytes) : Asset
{
    public string Text => field ??= Encoding.UTF8.GetString(bytes);
}
