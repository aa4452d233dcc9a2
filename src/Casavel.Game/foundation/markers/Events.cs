/*
 * Gives the generic signal one named, non-generic type per payload.
 */
namespace Tovix.Utils.Events;

public class StringEvent : Signal<string>;

public class SpriteEvent : Signal<Sprite?>;

public class MaterialEvent : Signal<Material?>;

public class BooleanEvent : Signal<bool>;
