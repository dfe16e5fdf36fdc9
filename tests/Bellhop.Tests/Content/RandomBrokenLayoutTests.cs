/*
 * Random edits to the fixture hotel's JSON check that the validator answers bad content with lines
 * and that a layout it passes can be loaded and built. Each run parses the unchanged text again,
 * applies one to three edits through Change, writes the file and validates it. Collect lists the
 * nodes an edit may pick, and Replace puts a new value in a node's place.
 */
using System.Text.Json.Nodes;
using Bellhop.Tests.Support;
using Game.Content;

namespace Bellhop.Tests.Content;

public class RandomBrokenLayoutTests
{
    // Bad content must never end in an exception: the validator answers with lines, and what it passes builds.
    [Fact]
    public void RandomlyChangedLayoutsAreAnsweredWithLinesNeverAnException()
    {
        using var scope = new HeadlessScope();
        using var copy = new BrokenLayout();
        string text = copy.Root.ToJsonString();
        // The fixed seed makes every test run try the same edits, so a failure can be repeated.
        var random = new Random(20240607);
        int valid = 0;
        for (int run = 0; run < 150; run++)
        {
            // Parsing afresh keeps the edits of one run from piling up in the next.
            var root = JsonNode.Parse(text)!;
            int changes = 1 + random.Next(3);
            for (int i = 0; i < changes; i++)
            {
                Change(root, random);
            }

            string path = Path.Combine(copy.Directory, "random.json");
            File.WriteAllText(path, root.ToJsonString());
            var lines = HotelCatalog.ValidateFile(path);
            Assert.All(lines, line => Assert.StartsWith(path + ": ", line, StringComparison.Ordinal));
            if (lines.Count == 0)
            {
                valid++;
                // No assertion is needed here: an exception from loading or building fails the
                // test.
                ShippedHotels.Build(HotelLayoutLoader.Load(path), out _);
            }
        }

        // At least one layout must pass and at least one must be refused; otherwise one half of
        // the check would never have run.
        Assert.InRange(valid, 1, 149);
    }

    private static void Change(JsonNode root, Random random)
    {
        // The nodes are collected again for each edit, because an earlier edit may have removed or
        // replaced some of them.
        var nodes = new List<JsonNode>();
        Collect(root, nodes);
        // Collect adds the root first, so starting at 1 skips it. Every other node has a parent,
        // which the edits below depend on.
        var node = nodes[random.Next(1, nodes.Count)];
        var parent = node.Parent!;
        switch (random.Next(6))
        {
            case 0:
                if (parent is JsonObject owner)
                {
                    owner.Remove(node.GetPropertyName());
                }
                else
                {
                    parent.AsArray().Remove(node);
                }

                break;
            case 1:
                Replace(node, JsonValue.Create(random.Next(-20, 40)));
                break;
            case 2:
                Replace(node, JsonValue.Create((random.NextDouble() * 80) - 40));
                break;
            case 3:
                Replace(node, new JsonArray(random.Next(-30, 30), random.Next(-10, 30)));
                break;
            case 4:
                // Only list entries can be doubled; for a member of an object this edit does
                // nothing. The clone is needed because a JsonNode can have only one parent.
                if (parent is JsonArray list)
                {
                    list.Add(node.DeepClone());
                }

                break;
            default:
                // A number far beyond the range of an int and of any sensible coordinate.
                Replace(node, JsonValue.Create(1e30));
                break;
        }
    }

    private static void Replace(JsonNode node, JsonNode value)
    {
        // Members of an object are replaced by name and entries of a list by index, so siblings
        // keep their places.
        if (node.Parent is JsonObject owner)
        {
            owner[node.GetPropertyName()] = value;
        }
        else
        {
            node.Parent!.AsArray()[node.GetElementIndex()] = value;
        }
    }

    private static void Collect(JsonNode? node, List<JsonNode> nodes)
    {
        // A JSON null appears as a null reference with no node behind it, so it is left out and
        // never picked for an edit.
        if (node == null)
        {
            return;
        }

        nodes.Add(node);
        if (node is JsonObject record)
        {
            foreach (var (_, value) in record)
            {
                Collect(value, nodes);
            }
        }
        else if (node is JsonArray list)
        {
            foreach (var value in list)
            {
                Collect(value, nodes);
            }
        }
    }
}
