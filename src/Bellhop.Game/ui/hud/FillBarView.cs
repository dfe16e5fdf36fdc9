using Game.Platform.Scenes;
using Game.Platform.UI;

namespace Game.UI.Hud;

/// <summary>A progress bar's parts: a holder, a marker and the fill image that items drive.</summary>
public class FillBarView : Component
{
    private GameObject? _holder;
    private GameObject? _marker;
    private Image? _fillImage;

    public GameObject? Holder => _holder;

    public GameObject? Marker => _marker;

    public Image? FillImage => _fillImage;

    /// <summary>Connects the parts; the builder of the bar calls this.</summary>
    public void Bind(GameObject holder, GameObject marker, Image fillImage)
    {
        _holder = holder;
        _marker = marker;
        _fillImage = fillImage;
    }
}
