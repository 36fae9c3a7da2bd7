using Kestrovar.Data;
using Kestrovar.ZUserData;

namespace Kestrovar.Driver;

// Starting from what earlier play has left on the disk.
public partial class GameDriver
{
    /// <summary>The game of a returning player, with its services up, still under its title.</summary>
    public static GameDriver StartGame(Player player)
    {
        var game = new GameDriver();
        game.Prepare(player);
        game.Start();
        game.AwaitServices();
        return game;
    }

    /// <summary>Writes the player's save files and preferences, for the next start to find.</summary>
    public void Prepare(Player player) => WithoutGame(player.Write);

    /// <summary>Changes the JSON inside a save file while the game is not running, and enciphers it as the game does.</summary>
    /// <returns>What the file now holds.</returns>
    public string EditSave(Func<string> path, Func<string, string> edit)
    {
        string text = "";
        WithoutGame(() =>
        {
            text = EncryptionUtil.Encrypt(edit(EncryptionUtil.Decrypt(File.ReadAllText(path()))));
            File.WriteAllText(path(), text);
        });
        return text;
    }

    /// <summary>Quits, starts again on the same data folder, and waits for the services.</summary>
    public void Relaunch()
    {
        Restart();
        AwaitServices();
    }

    /// <summary>Puts a retired character or katana back and equips it. No save can, since every start withdraws them.</summary>
    public void EquipRetired(string id)
    {
        Runtime.MakeCurrent();
        if (id.StartsWith("chr"))
        {
            G.DataService.Characters.Insert(0,
                Table.ReadList(C.ResourcePaths.Characters, row => new Character(row)).Single(IsIt));
            G.ProfileService.AddCharacter(id);
            G.ProfileService.SetCurrentCharacter(id);
        }
        else
        {
            G.DataService.Katanas.Insert(0, Table.ReadList(C.ResourcePaths.Katanas, row => new Katana(row)).Single(IsIt));
            G.ProfileService.AddKatana(id);
            G.ProfileService.SetCurrentKatana(id);
        }

        bool IsIt(DojoItem item) => item.Id == id;
    }
}
