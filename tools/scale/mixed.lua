-- wrk's mixed load for the scale test: cloud-save reads and writes of signed-in accounts and pack size
-- queries, paced per connection so the whole run keeps near the asked rate.
-- Environment: SCALE_ACCOUNTS (lines "user TAB token"), SCALE_BASIC, SCALE_DELAY_MS, SCALE_PACK.
local accounts = {}
local basic, delay_ms, pack_path
local counter = 0

function init(args)
  for line in io.lines(os.getenv("SCALE_ACCOUNTS")) do
    local user, token = line:match("^([^\t]+)\t(.+)$")
    if user then accounts[#accounts + 1] = { user = user, token = token } end
  end
  basic = "Basic " .. os.getenv("SCALE_BASIC")
  delay_ms = tonumber(os.getenv("SCALE_DELAY_MS"))
  pack_path = "/content/Addressables-v007/packs/" .. os.getenv("SCALE_PACK") .. ".json"
  math.randomseed(os.time() + tonumber(tostring({}):match("0x(%x+)"), 16) % 100000)
end

function delay()
  return delay_ms
end

function request()
  counter = counter + 1
  local pick = math.random(100)
  if pick <= 10 then
    return wrk.format("GET", pack_path)
  end
  local account = accounts[math.random(#accounts)]
  local headers = { ["Content-Type"] = "application/json", ["Authorization"] = basic, ["X-Tovalen-Identity"] = account.token }
  if pick <= 55 then
    return wrk.format("POST", "/getData", headers,
      '{"usrID":"' .. account.user .. '","authP":"g","appID":"tovalen"}')
  end
  return wrk.format("POST", "/saveData", headers,
    '{"idx":' .. math.random(301, 5000) .. ',"hints":' .. math.random(0, 9) .. ',"lastUpdatedtime":' .. (1700000000 + counter) ..
    ',"usrID":"' .. account.user .. '","authP":"g","appID":"tovalen"}')
end

function done(summary, latency, requests)
  local e = summary.errors
  local errors = e.connect + e.read + e.write + e.timeout + e.status
  io.write(string.format("RESULT requests=%d seconds=%.1f p50_ms=%.2f p99_ms=%.2f max_ms=%.1f errors=%d status_errors=%d timeouts=%d\n",
    summary.requests, summary.duration / 1e6, latency:percentile(50) / 1000, latency:percentile(99) / 1000,
    latency.max / 1000, errors, e.status, e.timeout))
end
