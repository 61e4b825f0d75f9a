/*
 * Keeps the asset of one path for ResourceManager, which runs the two iterator methods as
 * routines. Every load method shares Obj and starts a load only while IsOk is false, so a loaded
 * asset is reused, and a failed or destroyed one is tried again on the next request.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tessik.Game.Resources;

public sealed partial class ResourceManager
{
    /// <summary>One resource path, its asset once loaded, and how often it was asked for.</summary>
    public sealed class AssetData(string path)
    {
        public string Path { get; } = path;
        public Asset? Obj { get; private set; }
        /// <summary>
        /// Raised by ResourceManager on each lookup of the path; loading neither reads nor changes
        /// it.
        /// </summary>
        public int RefCount { get; internal set; }

        /// <summary>An asset that has been destroyed counts as not loaded.</summary>
        [MemberNotNullWhen(true, nameof(Obj))]
        private bool IsOk => Obj.Exists();

        public Asset? LoadSync()
        {
            ResourceLoad();
            return Obj;
        }

        public IEnumerator<Wait> LoadSync(Action<Asset>? action)
        {
            if (action == null)
            {
                Log.Info("LoadSync action is Null!");
                yield break;
            }

            // Another request may load the asset during the first wait.
            if (!IsOk)
                yield return Wait.Frame;
            if (!IsOk)
            {
                ResourceLoad();
                yield return Wait.Frame;
            }
            if (IsOk)
                action(Obj);
        }

        public IEnumerator<Wait> LoadAsync(Action<Asset?>? action, Action<float>? progress = null)
        {
            if (action == null)
            {
                Log.Info("LoadAsync action is Null!");
                yield break;
            }

            if (!IsOk)
            {
                var request = Assets.LoadAsync(Path);
                while (!request.IsDone)
                {
                    // Reports only while the request is unfinished, so an asset that is already
                    // loaded gives no progress call.
                    progress?.Invoke(request.Progress);
                    yield return Wait.Frame;
                }
                // Set only once the request is done, so a call made meanwhile starts a request of
                // its own.
                Obj = request.Asset;
            }
            action(Obj);
        }

        private void ResourceLoad()
        {
            if (IsOk)
                return;
            // An exception ends here in the log and leaves Obj as it was, so IsOk stays false.
            try
            {
                Obj = Assets.Load(Path);
            }
            catch (Exception e)
            {
                Log.Info("ResourceLoad Error!" + e.Message);
            }
        }
    }
}
