namespace Core;

/// <summary>Told when an observed model changes.</summary>
public interface IObserver
{
    void OnObjectChanged(Observable observable);
}
