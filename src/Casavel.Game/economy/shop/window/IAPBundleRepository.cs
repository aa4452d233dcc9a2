/*
 * Serves the offers in two forms, a list by position and a dictionary by product key. WhenLoaded
 * calls Initlize, which fills the dictionary from the list; the string indexer calls it as well,
 * in case it is used earlier. Members that take an index or a bare offer work on the list, those
 * that take a key or a pair on the dictionary. The purchaser gets its entries from the list,
 * through GetAllProducts.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Pair = System.Collections.Generic.KeyValuePair<string, Shop.IAP.OfferIAPProduct>;

namespace Shop.IAP;

/// <summary>
/// The offers, as a list and by key. The keys are taken from the list once, and after that the two are independent.
/// </summary>
public sealed class IAPBundleRepository
    : DataAsset, IList<OfferIAPProduct>, IDictionary<string, OfferIAPProduct>, IAPProductsRepository
{
    [Content] private List<OfferIAPProduct> m_OfferIAPProducts = [];

    private bool m_Initilized;
    private IDictionary<string, OfferIAPProduct> m_OfferIAPsDicitonary = new Dictionary<string, OfferIAPProduct>();

    /// <summary>
    /// Both interfaces share this count, and it is the list's: adding a pair to the dictionary
    /// leaves it unchanged.
    /// </summary>
    public int Count => m_OfferIAPProducts.Count;

    public bool IsReadOnly => false;

    public ICollection<string> Keys => m_OfferIAPsDicitonary.Keys;

    public ICollection<OfferIAPProduct> Values => m_OfferIAPsDicitonary.Values;

    public OfferIAPProduct this[int index]
    {
        get => m_OfferIAPProducts[index];
        set => m_OfferIAPProducts[index] = value;
    }

    /// <summary>An unknown key is logged; it reads as null, and setting it adds nothing.</summary>
    public OfferIAPProduct this[string key]
    {
        get => IsKnown(key) ? m_OfferIAPsDicitonary[key] : null!;
        set
        {
            if (IsKnown(key))
                m_OfferIAPsDicitonary[key] = value;
        }
    }

    public void Initlize()
    {
        if (m_Initilized)
            return;

        m_Initilized = true;
        // ToDictionary throws on a repeated or null key, so each offer in the list needs a
        // ProductKey of its own.
        m_OfferIAPsDicitonary = m_OfferIAPProducts.ToDictionary(offer => offer.ProductKey);
    }

    /// <summary>
    /// A new list over the same offer objects, so the receiver can remove entries without changing
    /// the asset.
    /// </summary>
    public List<IIAPProductInfo> GetAllProducts(Purchaser purchaser) => [.. m_OfferIAPProducts];

    public int IndexOf(OfferIAPProduct item) => m_OfferIAPProducts.IndexOf(item);

    public void Insert(int index, OfferIAPProduct item) => m_OfferIAPProducts.Insert(index, item);

    public void RemoveAt(int index) => m_OfferIAPProducts.RemoveAt(index);

    public void Add(OfferIAPProduct item) => m_OfferIAPProducts.Add(item);

    public void Clear() => m_OfferIAPProducts.Clear();

    public bool Contains(OfferIAPProduct item) => m_OfferIAPProducts.Contains(item);

    public void CopyTo(OfferIAPProduct[] array, int arrayIndex) => m_OfferIAPProducts.CopyTo(array, arrayIndex);

    public bool Remove(OfferIAPProduct item) => m_OfferIAPProducts.Remove(item);

    /// <summary>
    /// A plain foreach over the repository yields offers; pairs come from the explicit enumerator
    /// further down.
    /// </summary>
    public IEnumerator<OfferIAPProduct> GetEnumerator() => m_OfferIAPProducts.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Add(string key, OfferIAPProduct value) => m_OfferIAPsDicitonary.Add(key, value);

    public bool ContainsKey(string key) => m_OfferIAPsDicitonary.ContainsKey(key);

    public bool Remove(string key) => m_OfferIAPsDicitonary.Remove(key);

    /// <summary>
    /// Unlike the string indexer, this neither logs a missing key nor builds the dictionary first.
    /// </summary>
    public bool TryGetValue(string key, [MaybeNullWhen(false)] out OfferIAPProduct value) =>
        m_OfferIAPsDicitonary.TryGetValue(key, out value);

    public void Add(Pair item) => m_OfferIAPsDicitonary.Add(item);

    public bool Contains(Pair item) => m_OfferIAPsDicitonary.Contains(item);

    public void CopyTo(Pair[] array, int arrayIndex) => m_OfferIAPsDicitonary.CopyTo(array, arrayIndex);

    public bool Remove(Pair item) => m_OfferIAPsDicitonary.Remove(item);

    IEnumerator<Pair> IEnumerable<Pair>.GetEnumerator() => m_OfferIAPsDicitonary.GetEnumerator();

    protected override void WhenLoaded() => Initlize();

    /// <summary>
    /// Shared by the getter and setter of the string indexer. It builds the dictionary before
    /// looking, so an early call does not report a listed offer as unknown.
    /// </summary>
    private bool IsKnown(string key)
    {
        Initlize();
        if (ContainsKey(key))
            return true;

        Log.Error($"Cant get product with key: [{key}].");
        return false;
    }
}
