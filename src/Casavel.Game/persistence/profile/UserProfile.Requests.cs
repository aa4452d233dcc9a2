/*
 * Builds the bodies of requests and unpacks the profile that a fetch brings back. The Current
 * methods take a snapshot of the ids and the player record at the moment of the call. UserData
 * serves both directions: SerializeUserData packs the record's fields into text, and GetUserData
 * decodes such text and tests it before handing it out.
 */
using System.Diagnostics.CodeAnalysis;
using Casavel.Services;
using Plugins;

namespace DataManagement;

public static partial class UserProfile
{
    /// <summary>The records that travel to and from the services. Their fields are named as in the JSON.</summary>
    public static partial class Json
    {
        public sealed class UserID(string userId, string userName)
        {
            public string user_id = userId;
            public string user_name = userName;

            public static UserID Current()
            {
                Globals.BuildLog($"Collecting a packet with id[{UserId}] to send a data request to the server");
                // Reading UserName may generate a name and save it, so building this packet can
                // write the player record.
                return new UserID(UserId, Repository.Data.UserName);
            }
        }

        /// <summary>A profile: the body of an upload, and the content of a fetch.</summary>
        public sealed class UserData()
        {
            /// <summary>
            /// A member absent from the JSON keeps its empty string, which lets GetUserData read
            /// data.Length without a null check.
            /// </summary>
            public string user_id = "";
            public string user_name = "";
            public string restore_key = "";
            public string player_id = "";
            public string push_token = "";
            public string device_type = "";
            public string data = "";

            /// <summary>
            /// Leaves restore_key and player_id empty, so an upload built by Current carries
            /// neither.
            /// </summary>
            public UserData(string userId, string userName, string pushToken, string records) : this()
            {
                user_id = userId;
                user_name = userName;
                push_token = pushToken;
                device_type = "Android";
                data = records;
            }

            public string ID => user_id;

            public string Name => user_name;

            public string RestoreDataKey => restore_key;

            public string PlayerID => player_id;

            public string Data => data;

            public static UserData Current() => new(UserId, Repository.Data.UserName, PushToken, SerializeUserData());

            /// <summary>
            /// GetUserData reverses this, so the collection type and the serializer must change in
            /// both places together.
            /// </summary>
            public static string SerializeUserData() =>
                BinarySerializer.SerializeToString(new DataManagersCollection(Repository.GetFieldsData()));

            /// <summary>True only when the data decodes and a record can be built from every field set in it.</summary>
            public bool GetUserData([NotNullWhen(true)] out DataManagersCollection? collection)
            {
                collection = null;
                if (data.Length == 0 || !BinarySerializer.DeserializeFromString(data, out DataManagersCollection decoded))
                    return false;

                try
                {
                    // A trial run whose records are discarded. One set that raises an
                    // ArgumentException rejects the whole collection, while other exceptions reach
                    // the caller.
                    foreach (var set in decoded.Values)
                        DataBase.Create(set);
                }
                catch (ArgumentException error)
                {
                    Log.Error($"The records from the server cannot be used: {error.Message}");
                    return false;
                }

                // Assigned only after every set has passed, so a caller never sees a collection
                // that failed halfway.
                collection = decoded;
                return true;
            }
        }

        public sealed class RestoreUserData(string restoreKey, string userId)
        {
            public string restore_key = restoreKey;
            public string user_id = userId;
        }

        public sealed class ReadMailData
        {
            /// <summary>
            /// Null, not an empty array, when no letter has been read. The ids are copied when the
            /// object is created.
            /// </summary>
            public string[]? m_ids = Repository.Data.GetReadMail(out var letters) ? [.. letters] : null;
        }

        public sealed class PlayerIdJson
        {
            public string player_id = "";

            public static PlayerIdJson Current() => new() { player_id = PlayerId };
        }

        public sealed class AttributionId
        {
            public string attribution_id = Attribution.InstallId;
        }

        public sealed class UserAnalyticsEventCollection
        {
            public string user_id = "";
            public string attribution_id = "";
            public string product_analytics_id = "";
            public UserAnalyticsEvent[] events = [];

            /// <summary>
            /// Until the service has assigned a player id, the temporary one stands in, and reading
            /// it may create and store it. The events are copied, so clearing the source list
            /// afterwards leaves this body intact.
            /// </summary>
            public static UserAnalyticsEventCollection Current(IEnumerable<UserAnalyticsEvent> list) => new()
            {
                user_id = UserId,
                attribution_id = Attribution.InstallId,
                product_analytics_id = PlayerId.Length > 0 ? PlayerId : TemoralId,
                events = [.. list],
            };
        }

        /// <summary>
        /// Repository keeps a list of these while they wait, so the fields belong to the stored
        /// record as well as to the JSON.
        /// </summary>
        [Serializable]
        public sealed class UserAnalyticsEvent(string name, string eventType, VxAnalyticsParameter[] values)
        {
            public const string DefaultType = "default";
            public const string ChangeIdType = "changeId";

            public string key = name;
            public string event_type = eventType;
            public VxAnalyticsParameter[] parameters = values;
            /// <summary>
            /// Taken at construction, so an event that is sent late still carries the time at which
            /// it was created.
            /// </summary>
            public string fire_time = TimeHelper.DateToString(Clock.Now);

            public UserAnalyticsEvent(string name, VxAnalyticsParameter[] values) : this(name, DefaultType, values)
            {
            }
        }
    }
}
