namespace TaffyTides.Game;

// Reservations are kept apart from the cell's own flags, so that two effects on one cell never clear each other's.
public sealed partial class Board
{
    private List<Reservation> _reservations = [];
    private Reservation _reserved;

    public bool IsReserved => _reserved != 0;

    /// <summary>Makes the cell read as busy until the hold is given back, or the cell is vacated.</summary>
    public Hold Reserve(Reservation what)
    {
        var held = _reservations;
        held.Add(what);
        _reserved |= what;
        return new Hold(() =>
        {
            // A hold from before the cell was vacated has nothing left to give back.
            if (held == _reservations && held.Remove(what))
            {
                _reserved = held.Aggregate(default(Reservation), static (all, one) => all | one);
            }
        });
    }

    /// <summary>Forgets the holds of effects that were stopped before they could give them back.</summary>
    private void DropReservations() => (_reservations, _reserved) = ([], default);

    private bool Has(Reservation what) => (_reserved & what) != 0;
}
