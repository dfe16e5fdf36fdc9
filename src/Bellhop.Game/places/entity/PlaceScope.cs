using Game.Core;
using Game.Domain;
using Game.Places.Items;
using Injection;

namespace Game.Places;

/// <summary>The parts every place controller builds the same way: its own scope and what its model restores from the save.</summary>
internal static class PlaceScope
{
    /// <summary>
    /// A child context of <paramref name="parent"/> holding the controller and a new injector (and the controller
    /// again under <paramref name="alsoAs"/> when given), and the controller's state machine injected from it.
    /// </summary>
    public static StateManager<TState> Create<TState>(Context parent, object controller, Type? alsoAs = null) where TState : State
    {
        var scope = new Context(parent);
        var injector = new Injector(scope);
        scope.Install(controller, injector);
        if (alsoAs != null)
        {
            scope.InstallByType(controller, alsoAs);
        }

        var stateManager = new StateManager<TState>();
        injector.Inject(stateManager);
        return stateManager;
    }

    /// <summary>The place's saved identifier in the current hotel; its scene object takes it as its name, for reading the scene.</summary>
    public static string Name(GameModel game, EntityView view, int number)
    {
        var id = game.GenerateEntityID(game.Hotel, view.Type, number);
        view.GameObject.Name = id;
        return id;
    }

    /// <summary>A spot of the place as the hub lists it, where its view stands.</summary>
    public static ItemController Spot(ItemView view, float radius) => new(view.Transform, radius, view.Type);

    /// <summary>Loads the place's purchased flag and pile from the save and resumes a started payment.</summary>
    public static T Restore<T>(T model, GameModel game) where T : EntityModel
    {
        model.IsPurchased = game.LoadPlaceIsPurchased(model.ID);
        model.Cash = game.LoadPlaceCash(model.ID);
        PendingPrices.Resume(model, game.SaveStore);
        return model;
    }
}
