/*
 * Gives a dictionary from int to string a non-generic name.
 */
namespace GlobalExtentions.Arrays;

public class IntStringDictionary : Dictionary<int, string>;
