/*
 * Fills a renderer with a fixed, repeatable scene, so that runs draw the same static shapes. Build
 * lays out the rooms row by row, then the corridor carpets, then planters until the shape count
 * reaches the target. Every shape goes through Add, which takes its id from a shared counter; that
 * counter is also the shape count and decides when the planters stop. Build is meant to run once
 * per instance, because a second call would go on from the old ids and add the rooms and carpets
 * again.
 */
using System.Numerics;
using Bellhop.Desktop.Rendering;
using Raylib_cs;

namespace Bellhop.Bench.Render;

/// <summary>
/// A made-up hotel for the render benchmark: rows of furnished rooms along corridors, exactly
/// <see cref="StaticTarget"/> static shapes (floors and rugs as planes, everything else boxes),
/// with label anchors over rooms and corridors.
/// </summary>
public sealed class SyntheticHotel
{
    /// <summary>
    /// Rooms and carpets must stay at or below this number, as only the planters stop at it: 96
    /// rooms of 24 shapes and 4 carpets make 2,308, which leaves 692 for planters.
    /// </summary>
    public const int StaticTarget = 3000;
    public const int Columns = 12;
    /// <summary>
    /// Must be even: rows are paired around a corridor, and an odd last row would open onto no
    /// carpet.
    /// </summary>
    public const int Rows = 8;
    public const float RoomSize = 5f;
    public const float CorridorWidth = 3f;
    public const float WallHeight = 1.5f;

    private static readonly Color _floorWood = new(198, 152, 108, 255);
    private static readonly Color _corridorCarpet = new(170, 78, 66, 255);
    private static readonly Color _wall = new(240, 226, 200, 255);
    private static readonly Color _bedFrame = new(122, 82, 56, 255);
    private static readonly Color _mattress = new(246, 240, 228, 255);
    private static readonly Color _wood = new(150, 104, 70, 255);
    private static readonly Color _lampShade = new(255, 214, 140, 255);
    private static readonly Color _pot = new(196, 110, 72, 255);
    private static readonly Color _leaves = new(96, 150, 82, 255);
    private static readonly Color[] _blankets =
    [
        new(92, 142, 190, 255), new(206, 94, 82, 255), new(236, 176, 80, 255), new(120, 170, 130, 255),
    ];

    private readonly List<Vector3> _labelAnchors = new();
    private int _nextId;

    /// <summary>
    /// Ids are handed out from 0 without gaps, so the next id equals the number of shapes added.
    /// </summary>
    public int StaticCount => _nextId;

    public IReadOnlyList<Vector3> LabelAnchors => _labelAnchors;

    public static float Width => Columns * RoomSize;

    /// <summary>
    /// Each pair of rows shares one corridor, so 8 rows give 8 * 5 + 4 * 3 = 52.
    /// </summary>
    public static float Depth => Rows * RoomSize + (Rows / 2) * CorridorWidth;

    /// <summary>The z of the middle of corridor <paramref name="index"/> (one between each pair of room rows).</summary>
    public static float CorridorZ(int index) => index * (2 * RoomSize + CorridorWidth) + RoomSize + CorridorWidth * 0.5f;

    public void Build(Renderer3D renderer)
    {
        for (int row = 0; row < Rows; row++)
        {
            // A pair of rows takes 13 units: room, corridor, room. Row 3 is the second row of pair
            // 1, so it starts at 13 + 8 = 21, just past the corridor that spans 18 to 21.
            float z0 = (row / 2) * (2 * RoomSize + CorridorWidth) + (row % 2) * (RoomSize + CorridorWidth);
            // Even rows have their corridor on the high-z side and odd rows on the low-z side, so
            // the two rows of a pair face each other.
            bool doorAtFront = row % 2 == 0;
            for (int column = 0; column < Columns; column++)
            {
                AddRoom(renderer, column * RoomSize, z0, doorAtFront, row * Columns + column);
            }
        }

        for (int corridor = 0; corridor < Rows / 2; corridor++)
        {
            float z = CorridorZ(corridor);
            Add(renderer, Primitive.Plane, new Vector3(Width, 1f, CorridorWidth), 0f, new Vector3(Width * 0.5f, 0f, z), _corridorCarpet);
        }

        // Planters along the corridors until the hotel has exactly its target number of shapes.
        for (int i = 0; _nextId < StaticTarget; i++)
        {
            // Planters are dealt to the corridors in turn, and x moves on by 1.7 after each full
            // round. For i = 5 that is corridor 1, x = 1.2 + 1.7 = 2.9 and z = 19.5 + 1.15 =
            // 20.65.
            int corridor = i % (Rows / 2);
            // The multiplication is done before the remainder, so the offset wraps at 58 and x
            // stays between 1.2 and 59.2, inside the hotel's width of 60.
            float x = 1.2f + (i / (Rows / 2)) * 1.7f % (Width - 2f);
            float z = CorridorZ(corridor) + ((i & 1) == 0 ? -1.15f : 1.15f);
            // A pot with leaves needs two ids. The single box covers an odd id or a last free one,
            // so a pair can't overshoot the target.
            if (_nextId % 2 == 0 && _nextId + 1 < StaticTarget)
            {
                Add(renderer, Primitive.Box, new Vector3(0.45f, 0.5f, 0.45f), 0f, new Vector3(x, 0.25f, z), _pot);
                Add(renderer, Primitive.Box, new Vector3(0.6f, 0.45f, 0.6f), 0.4f, new Vector3(x, 0.72f, z), _leaves);
            }
            else
            {
                Add(renderer, Primitive.Box, new Vector3(0.5f, 0.4f, 0.3f), 0f, new Vector3(x, 0.2f, z), _wood);
            }

            if (i % 7 == 0)
            {
                _labelAnchors.Add(new Vector3(x, 1.6f, z));
            }
        }
    }

    private void AddRoom(Renderer3D renderer, float x0, float z0, bool doorAtFront, int number)
    {
        float s = RoomSize;
        float t = 0.2f;
        float h = WallHeight;
        var center = new Vector3(x0 + s * 0.5f, 0f, z0 + s * 0.5f);
        Add(renderer, Primitive.Plane, new Vector3(s, 1f, s), 0f, center, _floorWood);

        // Back wall, two side walls, and the corridor wall in two pieces around the door.
        float backZ = doorAtFront ? z0 + t * 0.5f : z0 + s - t * 0.5f;
        // The front is the corridor side. With z0 = 0 and the door at the front, the back wall is
        // centred at 0.1 and the front wall at 4.9, which keeps both inside the room's square.
        float frontZ = doorAtFront ? z0 + s - t * 0.5f : z0 + t * 0.5f;
        Add(renderer, Primitive.Box, new Vector3(s, h, t), 0f, new Vector3(center.X, h * 0.5f, backZ), _wall);
        Add(renderer, Primitive.Box, new Vector3(t, h, s), 0f, new Vector3(x0 + t * 0.5f, h * 0.5f, center.Z), _wall);
        Add(renderer, Primitive.Box, new Vector3(t, h, s), 0f, new Vector3(x0 + s - t * 0.5f, h * 0.5f, center.Z), _wall);
        // Each piece is 1.75 wide and starts at a side of the room, which leaves a door gap of 1.5
        // in the middle.
        Add(renderer, Primitive.Box, new Vector3(s * 0.35f, h, t), 0f, new Vector3(x0 + s * 0.175f, h * 0.5f, frontZ), _wall);
        Add(renderer, Primitive.Box, new Vector3(s * 0.35f, h, t), 0f, new Vector3(x0 + s * 0.825f, h * 0.5f, frontZ), _wall);

        // A bed against the back wall.
        float inward = doorAtFront ? 1f : -1f;
        // Furniture is placed from the back wall along inward, which points to the door, so the
        // same offsets serve both room directions.
        float bedZ = backZ + inward * 1.2f;
        // With 12 columns and 4 colours the row drops out of the remainder, so rooms in the same
        // column share a colour.
        var blanket = _blankets[number % _blankets.Length];
        Add(renderer, Primitive.Box, new Vector3(1.8f, 0.35f, 2.1f), 0f, new Vector3(center.X, 0.175f, bedZ), _bedFrame);
        Add(renderer, Primitive.Box, new Vector3(1.7f, 0.2f, 2.0f), 0f, new Vector3(center.X, 0.45f, bedZ), _mattress);
        // Slightly wider than the mattress so that its sides show, and shifted towards the door to
        // leave the pillows uncovered.
        Add(renderer, Primitive.Box, new Vector3(1.72f, 0.08f, 1.2f), 0f, new Vector3(center.X, 0.58f, bedZ + inward * 0.35f), blanket);
        Add(renderer, Primitive.Box, new Vector3(0.6f, 0.15f, 0.35f), 0f, new Vector3(center.X - 0.45f, 0.6f, bedZ - inward * 0.7f), _mattress);
        Add(renderer, Primitive.Box, new Vector3(0.6f, 0.15f, 0.35f), 0f, new Vector3(center.X + 0.45f, 0.6f, bedZ - inward * 0.7f), _mattress);
        Add(renderer, Primitive.Box, new Vector3(1.8f, 0.9f, 0.12f), 0f, new Vector3(center.X, 0.45f, backZ + inward * 0.16f), _bedFrame);

        // Night stands with lamps.
        for (int side = -1; side <= 1; side += 2)
        {
            float nx = center.X + side * 1.4f;
            float nz = backZ + inward * 0.45f;
            Add(renderer, Primitive.Box, new Vector3(0.55f, 0.5f, 0.45f), 0f, new Vector3(nx, 0.25f, nz), _wood);
            Add(renderer, Primitive.Box, new Vector3(0.08f, 0.3f, 0.08f), 0f, new Vector3(nx, 0.65f, nz), _bedFrame);
            Add(renderer, Primitive.Box, new Vector3(0.28f, 0.22f, 0.28f), 0f, new Vector3(nx, 0.88f, nz), _lampShade);
        }

        // A rug, a wardrobe, a small table with two stools.
        Add(renderer, Primitive.Plane, new Vector3(2.2f, 1f, 1.2f), 0f, new Vector3(center.X, 0.01f, bedZ + inward * 1.6f), blanket);
        Add(renderer, Primitive.Box, new Vector3(0.5f, 1.3f, 1.2f), 0f, new Vector3(x0 + 0.5f, 0.65f, center.Z + inward * 0.6f), _wood);
        // A floor point near the door wall; the table's parts and stools are offsets from it, so
        // moving it moves the whole group.
        var table = new Vector3(x0 + s - 0.9f, 0f, frontZ - inward * 1.1f);
        Add(renderer, Primitive.Box, new Vector3(0.7f, 0.05f, 0.7f), 0f, table + new Vector3(0f, 0.55f, 0f), _wood);
        Add(renderer, Primitive.Box, new Vector3(0.1f, 0.55f, 0.1f), 0f, table + new Vector3(0f, 0.275f, 0f), _bedFrame);
        Add(renderer, Primitive.Box, new Vector3(0.35f, 0.35f, 0.35f), 0.3f, table + new Vector3(-0.55f, 0.175f, 0.1f), blanket);
        Add(renderer, Primitive.Box, new Vector3(0.35f, 0.35f, 0.35f), -0.2f, table + new Vector3(0.5f, 0.175f, -0.2f), blanket);

        _labelAnchors.Add(new Vector3(center.X, h + 0.6f, center.Z));
    }

    private void Add(Renderer3D renderer, Primitive primitive, Vector3 size, float yaw, Vector3 position, Color color)
    {
        // Vectors multiply from the left here, so scale applies first, along the shape's own axes,
        // then the turn, then the move. Another order would skew a turned box or swing it around
        // the world origin.
        var transform = Matrix4x4.CreateScale(size) * Matrix4x4.CreateRotationY(yaw) * Matrix4x4.CreateTranslation(position);
        renderer.SetStatic(_nextId++, primitive, transform, color);
    }
}
