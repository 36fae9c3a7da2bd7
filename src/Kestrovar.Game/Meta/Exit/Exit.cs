using Kestrovar.Utils;

namespace Kestrovar.Scenes.Popup;

/// <summary>Asks whether to quit. Unlike other questions, it takes the back key for no answer at all.</summary>
public sealed class Exit : YesNo
{
    public override string SceneName() => C.Scenes.Exit;

    public override void OnKeyBack() => CloseSelf();

    /// <summary>The question, already worded.</summary>
    public new sealed class Data : YesNo.Data
    {
        // While the disk refuses the progress, a quit loses it, and the player is asked knowing so.
        public Data() => (Title, Content) = (TextHelper.GetTextByKey("exit_title"),
            TextHelper.GetTextByKey(UnsavedFiles.Any ? "exit_unsaved_content" : "exit_content"));
    }
}
