/*
 * Keeps the sound options in memory and mirrors them to one small file of six integers. Load
 * builds the object from that file, and each setter goes through Change, which stores the value
 * and rewrites the whole file.
 */
using ZRLibrary.IO;

namespace ZRGame.Audio;

public static partial class TAudio
{
    /// <summary>The player's switches and volumes, saved on every change. The volumes do not reach playback.</summary>
    public sealed class AudioData
    {
        public const string FileName = "Audio.dat";

        /// <summary>
        /// Six four-byte integers, 24 bytes. Adding an option means raising this, and files of the
        /// old length then load as defaults.
        /// </summary>
        const int FileLength = 6 * sizeof(int);
        const int On = 1;
        const int DefaultVolume = 50;

        int bgm = On;
        int bgmVolume = DefaultVolume;
        int sfx = On;
        int sfxVolume = DefaultVolume;
        int voice = On;
        int voiceVolume = DefaultVolume;

        /// <summary>The defaults when the file is missing or short.</summary>
        public static AudioData Load()
        {
            // A missing file fails the pattern just as a short one does; a longer file passes, and
            // only its first 24 bytes are used.
            if (FileDocumentsManager.GetInstance().Read(FileName) is not { Length: >= FileLength } file)
                return new();

            var reader = new StreamReader(file);
            // The initialisers run in written order, which must match the order in Save. Values
            // are taken as they stand, with no range check.
            return new()
            {
                bgm = reader.ReadInt32(),
                bgmVolume = reader.ReadInt32(),
                sfx = reader.ReadInt32(),
                sfxVolume = reader.ReadInt32(),
                voice = reader.ReadInt32(),
                voiceVolume = reader.ReadInt32(),
            };
        }

        public bool GetBGM() => bgm != 0;

        public void SetBGM(bool enable) => Change(out bgm, enable ? On : 0);

        public int GetBGMVolume() => bgmVolume;

        public void SetBGMVolume(int volume) => Change(out bgmVolume, volume);

        public bool GetSFX() => sfx != 0;

        public void SetSFX(bool enable) => Change(out sfx, enable ? On : 0);

        public int GetSFXVolume() => sfxVolume;

        public void SetSFXVolume(int volume) => Change(out sfxVolume, volume);

        public bool GetVoice() => voice != 0;

        public void SetVoice(bool enable) => Change(out voice, enable ? On : 0);

        public int GetVoiceVolume() => voiceVolume;

        public void SetVoiceVolume(int volume) => Change(out voiceVolume, volume);

        public void Save()
        {
            var writer = new StreamWriter();
            foreach (int value in new[] { bgm, bgmVolume, sfx, sfxVolume, voice, voiceVolume })
                writer.WriteInt32(value);
            FileDocumentsManager.GetInstance().Write(FileName, writer.GetData());
        }

        /// <summary>
        /// The out parameter refers to the field itself, so the new value is in place before Save
        /// reads all six.
        /// </summary>
        void Change(out int option, int value)
        {
            option = value;
            Save();
        }
    }
}
