namespace Game.Platform.UI;

/// <summary>Fades and switches off a whole subtree: alpha multiplies every colour below; interaction and hits can be turned off.</summary>
public sealed class CanvasGroup : UiElement
{
    private float _alpha = 1f;

    /// <summary>In [0, 1]; multiplies the alpha of everything drawn in the subtree (nested groups multiply).</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>When false, buttons and sliders in the subtree do not react (they still block pointers).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, pointers pass through the whole subtree as if it were not there.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    protected override void OnEnable() => Node.Group = this;

    protected override void OnDisable()
    {
        RectNode? node = ExistingNode;
        if (node != null && node.Group == this)
        {
            node.Group = null;
        }
    }
}
