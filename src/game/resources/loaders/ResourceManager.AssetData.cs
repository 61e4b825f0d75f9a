namespace Tessik.Game.Resources;

public sealed partial class ResourceManager
{
    /// <summary>One resource path, its asset once loaded, and how often it was asked for.</summary>
    public sealed class AssetData(string path)
    {
        public string Path { get; } = path;
        public Asset? Obj { get; private set; }
        public int RefCount { get; internal set; }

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
            if (!Obj.Exists())
                yield return Wait.Frame;
            if (!Obj.Exists())
            {
                ResourceLoad();
                yield return Wait.Frame;
            }
            if (Obj.Exists())
                action(Obj);
        }

        public IEnumerator<Wait> LoadAsync(Action<Asset?>? action, Action<float>? progress = null)
        {
            if (action == null)
            {
                Log.Info("LoadAsync action is Null!");
                yield break;
            }

            if (!Obj.Exists())
            {
                var request = Assets.LoadAsync(Path);
                while (!request.IsDone)
                {
                    progress?.Invoke(request.Progress);
                    yield return Wait.Frame;
                }
                Obj = request.Asset;
            }
            action(Obj);
        }

        private void ResourceLoad()
        {
            if (Obj.Exists())
                return;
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
