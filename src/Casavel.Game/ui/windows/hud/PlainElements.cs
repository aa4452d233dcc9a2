namespace Interfaces.Game;

// These add nothing: they give a HUD element a type that lists can name.

public class ConditionInterface : InterfaceElement;

public class RainbowIndicatorInterface : InterfaceElement;
