/*
 * Looks up the collection of one room type and passes it to a callback. GetCollection does the
 * work, and a subclass supplies just the type, either from content or fixed to Story.
 */
namespace Meta.Management
{
    /// <summary>Names a collection of rooms by its type.</summary>
    public abstract class RoomCollectionInfo : Component
    {
        public delegate void CollectionLoadedCallback(BundleRoomCollection? container, bool result);

        protected abstract RoomType RoomType { get; }

        /// <summary>Answers before it returns.</summary>
        public void GetCollection(CollectionLoadedCallback on_complete)
        {
            // The callback also runs when nothing is found, with result false, so the caller gets
            // an answer in both cases.
            var isFound = BaseRoomCollection.Get(RoomType, out var collection);
            on_complete(collection, isFound);
        }
    }
}

namespace Meta.Management.Furniture
{
    public class BundleRoomCollectionInfo : RoomCollectionInfo
    {
        [Content] private RoomType m_RoomType;

        protected override RoomType RoomType => m_RoomType;
    }

    public class StoryRoomCollectionInfo : RoomCollectionInfo
    {
        protected override RoomType RoomType => RoomType.Story;
    }
}
