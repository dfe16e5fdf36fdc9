using Game.Platform.Scenes;

namespace Game.Content.Building;

/// <summary>
/// What of one place shows with what is bought: its structure stands once its area is bought, its closed
/// parts while it is not open, its open parts once it is.
/// </summary>
internal sealed class PlaceShowing
{
    public PlaceShowing(int area) => Area = area;

    public int Area { get; }

    public List<GameObject> Structure { get; } = new();

    public List<GameObject> Closed { get; } = new();

    public List<GameObject> Open { get; } = new();

    public bool Bought { get; set; }

    public void Show(bool areaBought)
    {
        foreach (var part in Structure)
        {
            part.SetActive(areaBought);
        }

        foreach (var part in Closed)
        {
            part.SetActive(areaBought && !Bought);
        }

        foreach (var part in Open)
        {
            part.SetActive(areaBought && Bought);
        }
    }
}
