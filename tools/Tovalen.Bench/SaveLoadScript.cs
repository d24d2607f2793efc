using System.Globalization;
using System.Text;

namespace Tovalen.Bench;

/// <summary>
/// The wrk script of the cloud-save load: one connection per wrk thread, each saving its own accounts in turn, one
/// request at a time, and telling at the end what it sent and what was acknowledged for each account. Paced, each
/// thread sends at its share of a fixed rate and times every answer from when its request was due, not from when
/// it went out, so a server that falls behind shows in the figures instead of slowing the load down.
/// </summary>
internal static class SaveLoadScript
{
    public static string Write((string UserId, string Token)[] accounts, int threads, double requestsPerSecond)
    {
        var lua = new StringBuilder();
        lua.Append("local users = {").AppendJoin(",", accounts.Select(a => "\"" + a.UserId + "\"")).Append("}\n");
        lua.Append("local tokens = {").AppendJoin(",", accounts.Select(a => "\"" + a.Token + "\"")).Append("}\n");
        lua.Append(CultureInfo.InvariantCulture, $"local threads = {threads}\n");
        lua.Append(CultureInfo.InvariantCulture, $"local interval = {(requestsPerSecond > 0 ? 1000.0 * threads / requestsPerSecond : 0):F4}\n");
        lua.Append("""
            local ffi = require("ffi")
            ffi.cdef[[
              typedef struct { long tv_sec; long tv_nsec; } tovalen_timespec;
              int clock_gettime(int clock, tovalen_timespec *tp);
            ]]
            local clock = ffi.new("tovalen_timespec")
            local function now_ms()
              ffi.C.clock_gettime(1, clock)
              return tonumber(clock.tv_sec) * 1000 + tonumber(clock.tv_nsec) / 1000000
            end
            local list = {}
            local counter = 1
            setup = function(thread)
              thread:set("id", counter)
              table.insert(list, thread)
              counter = counter + 1
            end
            init = function(args)
              mine = {}
              for i = id, #users, threads do table.insert(mine, i) end
              sent = {}
              acked = {}
              for _, i in ipairs(mine) do sent[i] = 0; acked[i] = 0 end
              turn = 0
              current = nil
              due = nil
              hist = {}
              oks = 0
            end
            if interval > 0 then
              delay = function()
                local now = now_ms()
                if due == nil then due = now + math.random() * interval else due = due + interval end
                return math.max(0, due - now)
              end
            end
            request = function()
              turn = turn % #mine + 1
              local i = mine[turn]
              local idx = sent[i] + 1
              sent[i] = idx
              current = i
              if interval == 0 or due == nil then due = now_ms() end
              local body = string.format('{"idx":%d,"hints":%d,"lastUpdatedtime":%d,"usrID":"%s","authP":"g","appID":"tovalen"}',
                idx, idx % 1000, 1700000000 + idx, users[i])
              return wrk.format("POST", "/saveData", {
                ["Content-Type"] = "application/json",
                ["Authorization"] = "Basic dG92YWxlbi1kZXY6bG9jYWwtZGV2ZWxvcG1lbnQtb25seQ==",
                ["X-Tovalen-Identity"] = tokens[i],
              }, body)
            end
            response = function(status, headers, body)
              if status == 200 and current ~= nil then acked[current] = sent[current]; oks = oks + 1 end
              local bucket = math.floor((now_ms() - due) * 10)
              hist[bucket] = (hist[bucket] or 0) + 1
            end
            done = function(summary, latency, requests)
              local all = {}
              local total = 0
              local acknowledged = 0
              for _, thread in ipairs(list) do
                acknowledged = acknowledged + thread:get("oks")
                local s = thread:get("sent")
                local a = thread:get("acked")
                for i, v in pairs(s) do io.write(string.format("ACCOUNT %d %d %d\n", i, v, a[i])) end
                for b, n in pairs(thread:get("hist")) do all[b] = (all[b] or 0) + n; total = total + n end
              end
              local keys = {}
              for b, _ in pairs(all) do table.insert(keys, b) end
              table.sort(keys)
              local function at(share)
                local want = math.ceil(total * share)
                local seen = 0
                for _, b in ipairs(keys) do
                  seen = seen + all[b]
                  if seen >= want then return (b + 1) / 10 end
                end
                return 0
              end
              io.write(string.format("ACKNOWLEDGED %d\n", acknowledged))
              io.write(string.format("TIMED %d %.1f %.1f %.1f %.1f\n", total, at(0.5), at(0.99), at(0.999), at(1)))
            end
            """);
        return lua.ToString();
    }
}
