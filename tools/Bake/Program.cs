/*
 * Sets up the command line and runs it: the root command bakes, while "pictures" and "rig" each
 * draw a contact sheet and save it as a PNG. The option and argument objects are also the keys by
 * which the actions look up their parsed values.
 */
using System.CommandLine;
using Kestrovar.Bake;

var workspace = Workspace.Find();

var all = new Option<bool>("--all") { Description = "Bake everything, stale or not" };
var bake = new RootCommand("Bakes whatever is stale from assets/ into resources/") { all };
bake.SetAction(given => Baker.Run(workspace, given.GetValue(all)));

// This option and the scale are shared by both preview commands.
var output = new Option<string>("--out") { Description = "The PNG file to write", Required = true };
var scale = new Option<float>("--scale") { Description = "1 is the size on a 1080 x 1920 screen", DefaultValueFactory = _ => 1 };

var folder = new Argument<string>("folder") { Description = "A folder of assets/Pictures" };
var pictures = new Command("pictures", "Draws every picture of a folder on one contact sheet") { folder, output, scale };
pictures.SetAction(given => PicturePreview.Draw(workspace, given.GetRequiredValue(folder), given.GetValue(scale))
    .Save(given.GetRequiredValue(output)));
bake.Add(pictures);

var name = new Argument<string>("name") { Description = "A rig of resources/Rigs" };
var skins = new Option<string>("--skin") { Description = "Skins with commas between them, or \"all\"" };
// Left out together with a choice of several skins, it gives their setup poses instead of clips.
var clips = new Option<string>("--clips") { Description = "Clips with commas between them; all of them if left out" };
var frames = new Option<int>("--frames") { Description = "Frames in a strip", DefaultValueFactory = _ => 8 };
var with = new Option<string>("--with") { Description = "Rig:skin to borrow attachments from, such as Katana:ktn001" };
var rig = new Command("rig", "Draws a rig's clips as strips of frames") { name, output, scale, skins, clips, frames, with };
// Options left out arrive as null, which Draw takes as its cue to choose for itself.
rig.SetAction(given => new RigPreview(workspace, given.GetRequiredValue(name), given.GetValue(scale))
    .Draw(given.GetValue(skins), given.GetValue(clips), given.GetValue(frames), given.GetValue(with))
    .Save(given.GetRequiredValue(output)));
bake.Add(rig);

try
{
    // The library's own handler would swallow exceptions before the catch below could see them.
    return bake.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (error is InvalidDataException or IOException)
{
    // Faults in the sources or files need only their message; other exceptions still surface with
    // a stack trace.
    Console.Error.WriteLine(error.Message);
    return 1;
}
