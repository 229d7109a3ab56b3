/*
 * Numbers run implicitly from Hut = 0 to Elevator = 27, so inserting or reordering a member shifts
 * the value of those after it.
 */
namespace PlinxDash.Game;

/// <summary>The obstacles that a level can be announced with.</summary>
public enum Mechanic
{
    Hut,
    Cabin,
    IceCube,
    FossilStone,
    BrickWall,
    Fridge,
    KeyAndTheLock,
    Wormhole,
    PrisonedDude,
    MagicPipe,
    Runner,
    AttachedDudes,
    Trampoline,
    Pin,
    Buddies,
    GlassHut,
    Snake,
    UnknownDude,
    SwimRing,
    Cannon,
    BoomGate,
    Log,
    GiftBox,
    ColoredBox,
    Scissors,
    Tunnel,
    SandDude,
    Elevator,
}
