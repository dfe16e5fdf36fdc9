namespace Game.Actors.Figures;

/// <summary>Who a figure is: it decides the clothes and accessories <see cref="FigureBuilder"/> puts on.</summary>
public enum FigureKind
{
    /// <summary>The bellhop the player steers: red jacket and cap.</summary>
    Player,

    /// <summary>A hotel guest in everyday clothes.</summary>
    Customer,

    /// <summary>Desk staff in a blazer, shirt and tie.</summary>
    Receptionist,

    /// <summary>A cleaner in an apron.</summary>
    Cleaner,
}
