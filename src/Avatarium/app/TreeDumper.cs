/*
 * Walks the live scene depth first from each root and writes one line per node, a parent before
 * its children and inactive nodes included.
 */
using System.Globalization;
using Avatarium.Engine;
namespace Avatarium.App;

/// <summary>Prints the live node tree: path, rectangle in world units, active flag and any text.</summary>
public static class TreeDumper
{
    public static void Write(TextWriter output)
    {
        foreach (Node root in World.Roots) WriteNode(output, root, 0);
    }

    private static void WriteNode(TextWriter output, Node node, int depth)
    {
        System.Numerics.Vector2 centre = UiDriver.CenterOf(node);
        // Line breaks are escaped so that a node with multi-line text still takes one line.
        string text = node.GetComponent<Text>() is { } t ? $" text=\"{t.Value.Replace("\n", "\\n")}\"" : "";
        // The invariant culture keeps a dot as the decimal mark in every locale; depth 2 indents
        // by four spaces.
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{new string(' ', depth * 2)}{node.Path} [{(node.ActiveSelf ? "on" : "off")}] centre=({centre.X:0.#}, {centre.Y:0.#}) size={node.Width:0.#}x{node.Height:0.#}{text}"));
        foreach (Node child in node.Children) WriteNode(output, child, depth + 1);
    }
}
