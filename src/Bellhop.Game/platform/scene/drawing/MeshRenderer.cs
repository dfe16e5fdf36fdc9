namespace Game.Platform.Scenes;

/// <summary>
/// Draws one coloured primitive with its object's world matrix. Data only: while active and enabled it is listed
/// in <see cref="World.MeshRenderers"/> for the host to draw.
/// </summary>
public sealed class MeshRenderer : Component
{
    private PrimitiveType _primitive = PrimitiveType.Box;
    private Color _color = Color.White;
    private bool _isStatic;
    private bool _castsShadow = true;

    public PrimitiveType Primitive
    {
        get => _primitive;
        set
        {
            if (_primitive != value)
            {
                _primitive = value;
                Version++;
            }
        }
    }

    public Color Color
    {
        get => _color;
        set
        {
            if (_color != value)
            {
                _color = value;
                Version++;
            }
        }
    }

    /// <summary>Geometry that never moves once built (floors, walls): the host may merge it with other static geometry.</summary>
    public bool IsStatic
    {
        get => _isStatic;
        set
        {
            if (_isStatic != value)
            {
                _isStatic = value;
                Version++;
            }
        }
    }

    public bool CastsShadow
    {
        get => _castsShadow;
        set
        {
            if (_castsShadow != value)
            {
                _castsShadow = value;
                Version++;
            }
        }
    }

    /// <summary>Changes whenever the primitive, colour or a flag changes, so the host can refresh what it derived.</summary>
    public int Version { get; private set; }

    protected override void OnEnable() => World.MeshRenderers.Add(this);

    protected override void OnDisable() => World.MeshRenderers.Remove(this);
}
