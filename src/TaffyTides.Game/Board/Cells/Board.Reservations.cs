namespace TaffyTides.Game;

// Reservations are kept apart from the cell's own flags, so that two effects on one cell never clear each other's.
public sealed partial class Board
{
    private readonly List<Reservation> _reservations = [];
    private Reservation _reserved;

    public bool IsReserved => _reserved != 0;

    /// <summary>Makes the cell read as busy until the hold is given back.</summary>
    public Hold Reserve(Reservation what)
    {
        _reservations.Add(what);
        _reserved |= what;
        return new Hold(() =>
        {
            _reservations.Remove(what);
            _reserved = _reservations.Aggregate(default(Reservation), static (all, one) => all | one);
        });
    }

    private bool Has(Reservation what) => (_reserved & what) != 0;
}
