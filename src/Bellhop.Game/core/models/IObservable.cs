namespace Core;

/// <summary>A model that notifies its observers when it is marked changed.</summary>
public interface IObservable
{
    void SetChanged();

    void AddObserver(IObserver observer);

    void RemoveObserver(IObserver observer);
}
