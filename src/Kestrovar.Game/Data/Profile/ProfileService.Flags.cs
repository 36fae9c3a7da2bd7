namespace Kestrovar.Profile;

// Values that the profile only keeps; their rules belong to the screens that use them.
public sealed partial class ProfileService
{
    /// <summary>8 once the tutorial run is finished, 9 once the first real run has shown its help.</summary>
    public int TutorialStep => _profile.TutorialStep;

    /// <summary>The control scheme: 0 basic, 1 touch, 2 drag.</summary>
    public int GetTypeJoystick => _profile.TypeJoystick;

    public bool HasShownChangeControlStyle => _profile.HasShownChangeControlStyle;
    public bool NeedShowRating => _profile.NeedShowRating;
    public bool IsFirstTimeShowRating => _profile.IsFirstTimeShowRating;
    public DateTime LastTimeShowRating => _profile.LastTimeShowRating;

    /// <summary>Set by a first launch; a player without it is spared the dojo's tutorials.</summary>
    public bool IsUpdateUser
    {
        get => _profile.IsUpdateUser;
        set => store(ref _profile.IsUpdateUser, value);
    }

    public void SetTutorialStep(int step) => store(ref _profile.TutorialStep, step);

    public void SetTypeJoystick(int typeJoystick) => store(ref _profile.TypeJoystick, typeJoystick);

    public void SetHasShownControlSyle(bool hasShown) => store(ref _profile.HasShownChangeControlStyle, hasShown);

    public void SetNeedShowRating(bool show) => store(ref _profile.NeedShowRating, show);

    public void SetFirstTimeShowRating(bool value) => store(ref _profile.IsFirstTimeShowRating, value);

    public void SetLastTimeShowRating(DateTime time) => store(ref _profile.LastTimeShowRating, time);
}
