namespace Interfaces;

// These add nothing: they give a part of the house's HUD a type that lists can name.
public class PlayButtonInterfacePart : InterfaceElement;

public class SideButtonsInterfacePart : InterfaceElement;
