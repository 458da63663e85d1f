using Vorlix.Engine;

namespace Vorlix.Game;

/// <summary>
/// A fixed number of copies of one template, made once at scene start. A slot is free exactly when its object's
/// <see cref="BaseObject.m_bIsActive"/> is false; a launch takes the lowest free slot, and a full pool yields nothing.
/// </summary>
public sealed class ObjectPool
{
    const string HOLDER_NAME_FORMAT = "[POOL] {0}";
    const string TEMPLATE_PATH_FORMAT = "Prefabs/{0}";

    ObjectPool(string _sName, SceneObject _oHolder, BaseObject[] _oObjects)
    {
        m_sName = _sName;
        m_oHolder = _oHolder;
        m_oObjects = _oObjects;
    }

    public readonly string m_sName;
    public readonly SceneObject m_oHolder;

    /// <summary>The slots. Whatever object stands in a slot is treated alike: a released elevator is replaced in its slot.</summary>
    public readonly BaseObject[] m_oObjects;

    public int Count => m_oObjects.Length;

    /// <summary>
    /// A holder under <paramref name="_oParent"/> filled with <paramref name="_iSize"/> copies of "Prefabs/{name}".
    /// A template that is missing, or whose copy carries no pooled object, leaves the pool empty: every launch of
    /// that kind yields nothing, and the log says why once: as an error unless the template is not
    /// <paramref name="_bExpected"/> in this scene.
    /// </summary>
    public static ObjectPool Create(string _sName, int _iSize, SceneObject _oParent, bool _bExpected = true)
    {
        var oHolder = new SceneObject(string.Format(HOLDER_NAME_FORMAT, _sName), _oParent);
        string sPath = string.Format(TEMPLATE_PATH_FORMAT, _sName);
        if (!Templates.Exists(sPath))
        {
            if (_bExpected) Log.Once(LogLevel.Error, $"missing template '{sPath}'");
            else Log.Once(LogLevel.Info, $"no '{sPath}' in this scene: its pool stays empty");
            return new ObjectPool(_sName, oHolder, []);
        }

        var oObjects = new BaseObject[_iSize];
        for (int i = 0; i < _iSize; i++)
        {
            var oCopy = Templates.Instantiate(sPath, oHolder);
            var oObject = oCopy.GetComponent<BaseObject>();
            if (oObject == null)
            {
                Log.Once(LogLevel.Error, $"template '{sPath}' has no pooled object");
                oCopy.Destroy();
                return new ObjectPool(_sName, oHolder, []);
            }
            oObjects[i] = oObject;
        }
        return new ObjectPool(_sName, oHolder, oObjects);
    }

    /// <summary>The lowest free slot's object, or none when every object is busy.</summary>
    public T? GetFree<T>() where T : BaseObject
    {
        foreach (var oObject in m_oObjects)
            if (!oObject.m_bIsActive) return oObject as T;
        return null;
    }

    /// <summary>Kills and disables every object, slot by slot: afterwards every slot is free and every object hidden.</summary>
    public void Reset()
    {
        foreach (var oObject in m_oObjects)
        {
            oObject.Kill();
            oObject.Disable();
        }
    }

    /// <summary>Hides every busy object and frees its slot, with no kill and no effects.</summary>
    public void DisableAll()
    {
        foreach (var oObject in m_oObjects)
        {
            if (!oObject.m_bIsActive) continue;
            oObject.Owner.SetActive(false);
            oObject.m_bIsActive = false;
        }
    }
}
