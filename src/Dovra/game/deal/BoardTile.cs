namespace Dovra.Game;

/// <summary>A tile of a <see cref="TileBoard"/> as the rules see it.</summary>
public sealed class BoardTile
{
    private BoardSlot slot;

    internal BoardTile(TileFace face, int index, BoardSlot slot)
    {
        this.face = face;
        this.index = index;
        this.slot = slot;
    }

    public TileFace face { get; }

    public string name => face.name;

    /// <summary>The tile's number in the deck, and so the layout entry it was first laid on.</summary>
    public int index { get; }

    /// <summary>Where the tile stands now. Shuffles and searches change it; a tile out of play keeps its place.</summary>
    public TilePlace place => slot.place;

    /// <summary>A tile out of play blocks nothing.</summary>
    public bool inPlay { get; set; } = true;

    /// <summary>In play, with nothing on top and at least one side open.</summary>
    public bool isFree => inPlay && !slot.isBlocked;

    /// <summary>Whether the two make a pair, free or not. No tile pairs with itself.</summary>
    public bool pairsWith(BoardTile other) => other != this && face.matches(other.face);

    public override string ToString() => $"{name} at {place}";

    internal void exchangePlaces(BoardTile other)
    {
        (slot, other.slot) = (other.slot, slot);
        slot.tile = this;
        other.slot.tile = other;
    }
}
