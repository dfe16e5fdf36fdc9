/*
 * Feeds a world's mesh renderers to Renderer3D and lays its labels and icons over the 3D picture.
 * A frame calls Prepare, Render and RenderOverlays in that order: Prepare sets the camera and
 * Background and queues the objects, Render draws them, and the icons are then placed through the
 * same camera. Each static renderer has a slot holding its id in Renderer3D, the version last sent
 * and the frame last seen. Prepare uses the slots to send what changed and to drop what has left
 * the world.
 */
using System.Numerics;
using Bellhop.Desktop.Icons;
using Bellhop.Desktop.Rendering;
using Bellhop.Desktop.Text;
using Game.Platform.Scenes;
using Raylib_cs;

namespace Bellhop.Desktop.Host;

/// <summary>
/// Draws a world's mesh renderers, labels and icons with the window's renderer. Static renderers are handed
/// over once (and again when their look changes or they hide); moving ones every frame. The game's world is
/// left-handed and the renderer right-handed, so every matrix and the camera are mirrored in z.
/// </summary>
public sealed class SceneDrawer
{
    private static readonly Matrix4x4 _mirror = Matrix4x4.CreateScale(1f, 1f, -1f);
    private static readonly Raylib_cs.Color _plate = new(40, 28, 20, 150);

    private readonly Renderer3D _renderer;
    private readonly FontCache _fonts;
    private readonly WorldLabels _labels;
    private readonly IconAtlas? _icons;
    private readonly Dictionary<MeshRenderer, StaticSlot> _statics = new();
    private readonly List<MeshRenderer> _gone = new();
    /// <summary>
    /// Reused for each label's text, so composing needs no new string per frame; it grows and does
    /// not shrink.
    /// </summary>
    private char[] _labelText = new char[256];
    private int _nextId = 1;
    private int _frame;

    public SceneDrawer(Renderer3D renderer, FontCache fonts, WorldLabels labels, IconAtlas? icons = null)
    {
        _renderer = renderer;
        _fonts = fonts;
        _labels = labels;
        _icons = icons;
    }

    public Raylib_cs.Color Background { get; private set; } = new(34, 40, 58, 255);

    /// <summary>Sets the camera and queues this frame's objects.</summary>
    public void Prepare(World world)
    {
        // Marks this pass; a slot still carrying an older number after the loop belongs to a
        // renderer that is gone.
        _frame++;
        _renderer.BeginFrame();
        var camera = world.MainCamera;
        // Without a main camera, Background keeps its last value.
        if (camera != null)
        {
            var transform = camera.Transform;
            var position = Mirror(transform.Position);
            // Mirrors the point looked at as well as the position, so a view towards +z becomes
            // one towards -z.
            var target = Mirror(transform.Position + transform.Forward);
            _renderer.SetCamera(position, target, camera.FieldOfView);
            Background = ColorConvert.ToRaylib(camera.BackgroundColor);
        }

        var renderers = world.MeshRenderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            var visible = renderer.IsActiveAndEnabled;
            if (renderer.IsStatic)
            {
                SyncStatic(renderer, visible);
            }
            else if (visible && renderer.Color.A < 0.99f)
            {
                // Translucent discs under figures are their shadows: the renderer draws those as soft blobs.
                var p = renderer.Transform.Position;
                var radius = renderer.Transform.LossyScale.X * 0.5f;
                // The height is fixed at 0.02 whatever the renderer's own y, and an x scale of 1.2
                // gives a radius of 0.6.
                _renderer.DrawShadow(Mirror(new Vector3(p.X, 0.02f, p.Z)), radius);
            }
            else if (visible)
            {
                var matrix = MirrorMatrix(renderer.Transform.LocalToWorldMatrix);
                // The cast through int relies on both enums numbering their shapes alike.
                _renderer.DrawDynamic((Primitive)(int)renderer.Primitive, matrix, ColorConvert.ToRaylib(renderer.Color));
            }
        }

        // Has to follow the loop, which stamps the slots still in use.
        DropGoneStatics();
    }

    /// <summary>Draws the 3D world (call inside the frame's drawing).</summary>
    public void Render() => _renderer.Render();

    /// <summary>Draws world labels (an inline sprite tag as its icon before the text) and world icons over the 3D view.</summary>
    public void RenderOverlays(World world)
    {
        var labels = world.Labels;
        for (var i = 0; i < labels.Count; i++)
        {
            var label = labels[i];
            var runs = label.Runs;
            if (!label.IsActiveAndEnabled || !label.Visible || runs.Count == 0)
            {
                continue;
            }

            // The label parsed its text when it changed; here its runs are only laid side by side.
            var needed = LabelSprite.MaxLength(runs);
            if (needed > _labelText.Length)
            {
                // At least doubles to keep reallocations rare: a need of 300 takes 256 to 512, a
                // need of 600 takes 600.
                _labelText = new char[Math.Max(needed, _labelText.Length * 2)];
            }

            var length = LabelSprite.Compose(runs, _labelText, out var sprite);
            // Cuts the size to whole pixels, with a floor of 8: 14.9 gives 14.
            var font = _fonts.Get(Math.Max(8, (int)label.Size));
            var icon = sprite != null ? SpriteNames.ToIcon(sprite) : null;
            _labels.Add(font, _labelText.AsSpan(0, length), Mirror(label.Transform.Position), ColorConvert.ToRaylib(label.Color), _plate, icon);
        }

        _labels.Flush();
        DrawIcons(world.Icons);
    }

    private void DrawIcons(ComponentSet<WorldIcon> icons)
    {
        if (_icons == null)
        {
            return;
        }

        var camera = _renderer.Camera;
        for (var i = 0; i < icons.Count; i++)
        {
            var icon = icons[i];
            if (!icon.IsActiveAndEnabled || !icon.Visible || string.IsNullOrEmpty(icon.IconName))
            {
                continue;
            }

            var size = MathF.Round(icon.Size);
            // Passes the icon's size plus its vertical shift, so size 32 with offset -20 passes
            // 52; the offset itself is added afterwards.
            if (!camera.WorldToScreen(Mirror(icon.Transform.Position), size + MathF.Abs(icon.ScreenOffset.Y), out var point))
            {
                continue;
            }

            var centre = point + icon.ScreenOffset;
            // Rounds the corner, not the centre, so the icon starts on a whole pixel: centre 100.3
            // with size 15 starts at 93.
            var dest = new Rectangle(MathF.Round(centre.X - (size * 0.5f)), MathF.Round(centre.Y - (size * 0.5f)), size, size);
            _icons.Draw(SpriteNames.ToIcon(icon.IconName), dest, ColorConvert.ToRaylib(icon.Color));
        }
    }

    private void SyncStatic(MeshRenderer renderer, bool visible)
    {
        if (!_statics.TryGetValue(renderer, out var slot))
        {
            slot = new StaticSlot(_nextId++);
            _statics.Add(renderer, slot);
        }

        // Stamped for hidden renderers too, so they keep their slot and id until they leave the
        // world.
        slot.SeenFrame = _frame;
        // While a renderer stays shown, a new matrix, shape or colour is sent when its Version
        // differs from the one stored.
        if (visible && (!slot.Shown || slot.Version != renderer.Version))
        {
            _renderer.SetStatic(slot.Id, (Primitive)(int)renderer.Primitive, MirrorMatrix(renderer.Transform.LocalToWorldMatrix), ColorConvert.ToRaylib(renderer.Color));
            slot.Shown = true;
            slot.Version = renderer.Version;
        }
        else if (!visible && slot.Shown)
        {
            _renderer.RemoveStatic(slot.Id);
            slot.Shown = false;
        }
    }

    /// <summary>
    /// Collects the stale renderers first and removes them afterwards, so the dictionary is not
    /// changed while it is being walked. One that becomes non-static is dropped here too, since it
    /// is no longer stamped.
    /// </summary>
    private void DropGoneStatics()
    {
        foreach (var pair in _statics)
        {
            if (pair.Value.SeenFrame != _frame)
            {
                _gone.Add(pair.Key);
            }
        }

        foreach (var renderer in _gone)
        {
            var slot = _statics[renderer];
            // A hidden renderer was already taken out of Renderer3D by SyncStatic.
            if (slot.Shown)
            {
                _renderer.RemoveStatic(slot.Id);
            }

            _statics.Remove(renderer);
        }

        _gone.Clear();
    }

    private static Vector3 Mirror(Vector3 v) => new(v.X, v.Y, -v.Z);

    /// <summary>
    /// Mirroring on both sides moves an object from z = 5 to z = -5 yet keeps the determinant's
    /// sign, so triangles keep their winding; a single mirror would turn them inside out.
    /// </summary>
    private static Matrix4x4 MirrorMatrix(Matrix4x4 m) => _mirror * m * _mirror;

    private sealed class StaticSlot
    {
        public StaticSlot(int id)
        {
            Id = id;
        }

        public int Id { get; }

        public bool Shown { get; set; }

        public int Version { get; set; } = -1;

        public int SeenFrame { get; set; }
    }
}
