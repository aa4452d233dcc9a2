/*
 * Packs bundles from plain text, so that tests can write file contents inline.
 */
using System.Text;
using Casavel.Engine;

namespace Casavel.Tests;

public static class TestBundles
{
    public static byte[] Pack(string name, params (string Path, string Text)[] files) =>
        BundleFile.Pack(name, files.Select(file => (file.Path, Encoding.UTF8.GetBytes(file.Text))));
}
