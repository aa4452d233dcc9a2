/*
 * Models the replies of the services: a common verdict, a generic class that adds a payload, and
 * sealed classes that fix the payload's type.
 */
using System.Globalization;

namespace DataManagement;

public static partial class UserProfile
{
    public static partial class Json
    {
        /// <summary>What every reply begins with. Status 0 accepts the request.</summary>
        public class ServerVerdict
        {
            public string status = "";
            public string error = "";

            public string Error => error;

            /// <summary>
            /// The status arrives as text. An empty or non-numeric one also sets value to 0, so
            /// ValidateStatus needs the returned flag as well as the number.
            /// </summary>
            public virtual bool GetStatus(out int value) =>
                int.TryParse(status, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

            public bool ValidateStatus() => GetStatus(out var value) && value == 0;
        }

        public class DefaultServerResponseJson<T> : ServerVerdict
        {
            /// <summary>
            /// Without data in the reply, a class stays null, but the struct UserCohortData is a
            /// default value whose set is null.
            /// </summary>
            public T? data;

            public T? Data => data;
        }

        public sealed class DataContainer : DefaultServerResponseJson<UserData>;

        public sealed class CohortInfo : DefaultServerResponseJson<UserCohortData>
        {
            public string? LevelsPath => error.Length == 0 ? data.set : error;
        }

        public struct UserCohortData
        {
            public string? set;

            public readonly string? UserCohort => set;
        }
    }
}
