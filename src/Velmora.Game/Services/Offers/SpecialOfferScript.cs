namespace Velmora.Game.Services;

public sealed class SpecialOfferScript : Component; // TODO
