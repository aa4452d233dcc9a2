/*
 * Three separate non-generic types for the same mapping, from string to Sprite.
 */
namespace GlobalExtentions.Collections;

public class StringImageDictionary : Dictionary<string, Sprite>;

public class StringSpriteDictionary : Dictionary<string, Sprite>;

public class StringTransformDictionary : Dictionary<string, Sprite>;
