/*
 * Describes an advert request that is gathered in a Builder and then fixed. The Builder's methods
 * change it and return it, so calls can be chained up to Build, which passes the Builder to the
 * private constructor. SdkAdRequest.From later takes over everything except Extras.
 */
namespace Kestrovar.Framework.Interface.Ads;

/// <summary>What the game tells any network when it asks for an advert.</summary>
public sealed class IAdRequest
{
    IAdRequest(Builder builder)
    {
        // The collections are copied, so a Builder that is used again after Build does not alter a
        // request already made.
        TestDevices = [.. builder.TestDevices];
        Keywords = [.. builder.Keywords];
        Birthday = builder.Birthday;
        Gender = builder.Gender;
        TagForChildDirectedTreatment = builder.ChildDirectedTreatmentTag;
        Extras = new Dictionary<string, string>(builder.Extras);
    }

    public IReadOnlyList<string> TestDevices { get; }
    public IReadOnlyList<string> Keywords { get; }
    public DateTime? Birthday { get; }
    public IAdGender? Gender { get; }
    /// <summary>
    /// Null means that nothing was stated, which is distinct from an explicit false.
    /// </summary>
    public bool? TagForChildDirectedTreatment { get; }
    public IReadOnlyDictionary<string, string> Extras { get; }

    /// <summary>Gathers a request piece by piece.</summary>
    public sealed class Builder
    {
        public List<string> TestDevices { get; } = [];
        public List<string> Keywords { get; } = [];
        public DateTime? Birthday { get; private set; }
        public IAdGender? Gender { get; private set; }
        public bool? ChildDirectedTreatmentTag { get; private set; }
        public Dictionary<string, string> Extras { get; } = [];

        public Builder AddKeyword(string keyword) => with(() => Keywords.Add(keyword));

        public Builder AddTestDevice(string deviceId) => with(() => TestDevices.Add(deviceId));

        public Builder SetBirthday(DateTime birthday) => with(() => Birthday = birthday);

        public Builder SetGender(IAdGender gender) => with(() => Gender = gender);

        public Builder TagForChildDirectedTreatment(bool tagForChildDirectedTreatment) =>
            with(() => ChildDirectedTreatmentTag = tagForChildDirectedTreatment);

        /// <summary>
        /// A key given twice throws, whereas repeated keywords and test devices are kept, and a
        /// later birthday, gender or child tag replaces the earlier one.
        /// </summary>
        public Builder AddExtra(string key, string value) => with(() => Extras.Add(key, value));

        public IAdRequest Build() => new(this);

        /// <summary>
        /// Runs the change at once, not at Build, and returns the same Builder.
        /// </summary>
        Builder with(Action change)
        {
            change();
            return this;
        }
    }
}
