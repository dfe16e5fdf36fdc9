/*
 * Animates a crowd as a function of time alone. The constructor draws each figure's lane, starting
 * distance, speed and step phase from a seeded generator, and these arrays aren't changed
 * afterwards. Position folds the distance walked into a back-and-forth path, and Draw builds the
 * body's transform from it and hangs the limbs on that through Limb. The same seed, count and time
 * therefore give the same poses, whatever was drawn before.
 */
using System.Numerics;
using Bellhop.Desktop.Rendering;
using Raylib_cs;

namespace Bellhop.Bench.Render;

/// <summary>
/// Figures of five boxes and a sphere pacing the corridors with swinging arms and legs, as
/// customers and staff would; each is re-posed and handed to the renderer every frame.
/// </summary>
public sealed class WalkingFigures
{
    private static readonly Color _skin = new(240, 196, 160, 255);
    private static readonly Color _trousers = new(58, 62, 84, 255);
    private static readonly Color[] _shirts =
    [
        new(226, 84, 70, 255), new(74, 136, 206, 255), new(246, 190, 70, 255), new(110, 180, 110, 255), new(190, 110, 200, 255),
    ];

    private readonly Vector3[] _start;
    private readonly float[] _speed;
    private readonly float[] _phase;
    private readonly Color[] _shirt;

    public WalkingFigures(int count, int seed)
    {
        // The order of the draws below is part of the result: adding or moving one changes the
        // figures for a given seed.
        var random = new Random(seed);
        _start = new Vector3[count];
        _speed = new float[count];
        _phase = new float[count];
        _shirt = new Color[count];
        for (int i = 0; i < count; i++)
        {
            int corridor = i % (SyntheticHotel.Rows / 2);
            // Between -0.8 and 0.8 from the middle of a corridor that is 3 wide, so figures keep
            // off the walls.
            float lane = (float)(random.NextDouble() - 0.5) * 1.6f;
            _start[i] = new Vector3((float)random.NextDouble() * SyntheticHotel.Width, 0f, SyntheticHotel.CorridorZ(corridor) + lane);
            _speed[i] = 1.2f + (float)random.NextDouble() * 1.4f;
            _phase[i] = (float)random.NextDouble() * MathF.Tau;
            _shirt[i] = _shirts[i % _shirts.Length];
        }
    }

    public int Count => _start.Length;

    public Vector3 Position(int index, float time)
    {
        // Back and forth along the corridor.
        float span = SyntheticHotel.Width - 2f;
        // The stored X is a head start in distance, not a coordinate. One round trip is 116 units:
        // a head start of 50 at speed 2 gives 70 after 10 seconds, which is past 58, so x = 1 +
        // 116 - 70 = 47 on the way back.
        float travelled = (_start[index].X + time * _speed[index]) % (2f * span);
        float x = travelled < span ? 1f + travelled : 1f + 2f * span - travelled;
        return new Vector3(x, 0f, _start[index].Z);
    }

    public void Draw(Renderer3D renderer, float time)
    {
        float span = SyntheticHotel.Width - 2f;
        for (int i = 0; i < Count; i++)
        {
            var position = Position(i, time);
            // Must use the same fold as Position, or figures would walk backwards on part of the
            // path.
            bool goingBack = (_start[i].X + time * _speed[i]) % (2f * span) >= span;
            // The figure is modelled facing +z; a quarter turn points it along +x on the way out
            // and -x on the way back.
            float yaw = goingBack ? -MathF.PI * 0.5f : MathF.PI * 0.5f;
            // The angle grows with distance walked, so faster figures step faster; the swing peaks
            // at 0.6 radians.
            float swing = MathF.Sin(time * _speed[i] * 5f + _phase[i]) * 0.6f;
            var body = Matrix4x4.CreateRotationY(yaw) * Matrix4x4.CreateTranslation(position);

            Limb(renderer, body, new Vector3(0.16f, 0.55f, 0.16f), new Vector3(-0.11f, 0.55f, 0f), swing, _trousers);
            Limb(renderer, body, new Vector3(0.16f, 0.55f, 0.16f), new Vector3(0.11f, 0.55f, 0f), -swing, _trousers);
            renderer.DrawDynamic(Primitive.Box, Matrix4x4.CreateScale(0.46f, 0.55f, 0.28f) * Matrix4x4.CreateTranslation(0f, 0.83f, 0f) * body, _shirt[i]);
            // Each arm swings against the leg on its own side, as in a natural walk.
            Limb(renderer, body, new Vector3(0.12f, 0.5f, 0.12f), new Vector3(-0.3f, 1.08f, 0f), -swing, _shirt[i]);
            Limb(renderer, body, new Vector3(0.12f, 0.5f, 0.12f), new Vector3(0.3f, 1.08f, 0f), swing, _shirt[i]);
            renderer.DrawDynamic(Primitive.Sphere, Matrix4x4.CreateScale(0.36f) * Matrix4x4.CreateTranslation(0f, 1.32f, 0f) * body, _skin);
            renderer.DrawShadow(position, 0.42f);
        }
    }

    private static void Limb(Renderer3D renderer, in Matrix4x4 body, Vector3 size, Vector3 pivot, float swing, Color color)
    {
        // The limb hangs from its pivot (shoulder or hip) and swings about it.
        var local = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(0f, -size.Y * 0.5f, 0f)
            * Matrix4x4.CreateRotationX(swing) * Matrix4x4.CreateTranslation(pivot);
        renderer.DrawDynamic(Primitive.Box, local * body, color);
    }
}
