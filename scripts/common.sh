# Shared by run.sh, test.sh and dev.sh. Everything here talks on standard error only.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
libraries=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null) || true

# The SDK won't start without ICU unless it is told to.
[[ -z $libraries || $libraries == *libicuuc* ]] || export DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1

fail() {
  echo "$*" >&2
  exit 1
}

command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed, and there is no 'dotnet' on the PATH."

# What each need takes, as "Debian package:how to tell that it is there".
needs_of() {
  case $1 in
    text) echo libfontconfig1:libfontconfig.so.1 ;;
    window)
      echo libgl1:libGL.so.1 libgl1-mesa-dri:driver libfontconfig1:libfontconfig.so.1 fonts-lato:font
      echo libx11-6:libX11.so.6 libxext6:libXext.so.6 libxcursor1:libXcursor.so.1 libxi6:libXi.so.6
      echo libxfixes3:libXfixes.so.3 libxrandr2:libXrandr.so.2
      ;;
    display) echo xvfb:Xvfb ;;
    native) echo gcc:cc libc6-dev:startup ;;
    clicks) echo xdotool:xdotool ;;
  esac
}

is_present() {
  case $1 in
    lib*) [[ -z $libraries || $libraries == *"$1 "* ]] ;;
    driver) [[ $libraries == *libGLX_nvidia* ]] || compgen -G '/usr/lib*/dri/*_dri.so' || compgen -G '/usr/lib/*/dri/*_dri.so' ;;
    startup) compgen -G '/usr/lib*/crt1.o' || compgen -G '/usr/lib/*/crt1.o' ;;
    font) [[ -n $(find /usr/share/fonts /usr/local/share/fonts ~/.local/share/fonts -iname 'lato*' -print -quit) ]] ;;
    *) command -v "$1" ;;
  esac >/dev/null 2>&1
}

install_packages() {
  local as_root=()
  command -v apt-get >/dev/null || return 1
  if ((EUID != 0)); then
    command -v sudo >/dev/null || return 1
    as_root=(sudo)
  fi
  echo "Installing $*"
  "${as_root[@]}" apt-get update -qq || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "$@" >/dev/null
}

# need NEED...: installs what is missing. If it can't, it names it and goes on: something else may do the same job.
need() {
  [[ $OSTYPE == linux* ]] || return 0
  local entry missing=()
  for entry in $(for name; do needs_of "$name"; done); do
    is_present "${entry#*:}" || missing+=("${entry%:*}")
  done
  ((${#missing[@]} == 0)) || install_packages "${missing[@]}" >&2 ||
    echo "These are missing and could not be installed (by their names on Debian): ${missing[*]}" >&2
}

# build_if_stale STAMP DOTNET_ARGUMENT...: runs dotnet unless the stamp is newer than every source.
build_if_stale() {
  local stamp=$1 output
  shift
  if [[ -f $stamp && -z $(cd "$root" && find src tools ./*.props -newer "$stamp" -print -quit) ]]; then
    return 0
  fi
  echo "Building..." >&2
  mkdir -p "$(dirname "$stamp")"
  touch "$stamp.started"
  if ! output=$(dotnet "$@" -c Release -v quiet 2>&1 </dev/null); then
    echo "$output" >&2
    return 1
  fi
  mv "$stamp.started" "$stamp"
}

# publish_native PROJECT_FOLDER: compiles the program to machine code, runtime and all, into
# artifacts/publish/NAME/native/NAME; it starts sooner and holds far less memory than the managed build. Fails, leaving
# no such folder, where the machine has no C toolchain to link it or the compiler refuses.
publish_native() {
  local name=${1##*/} arch
  local folder=$root/artifacts/publish/$name/native
  case $(uname -s)-$(uname -m) in
    Linux-x86_64) arch=x64 ;;
    Linux-aarch64) arch=arm64 ;;
    *) return 1 ;;
  esac
  build_if_stale "$folder/.built" publish "$root/$1" -r "linux-$arch" --self-contained -p:PublishAot=true \
    -p:IlcInstructionSet=native -o "$folder" ||
    { echo "Going on with the managed build." >&2 && rm -rf "$folder" && return 1; }
}

# probe_natively: builds the probed game natively and names it in DOVRA_PROBE, which the tests and the bench then start.
probe_natively() {
  publish_native tools/Dovra.Probe && export DOVRA_PROBE=$root/artifacts/publish/Dovra.Probe/native/Dovra.Probe
}

# publish PROJECT_FOLDER: compiles ahead of time into artifacts/publish, for a quick launch.
publish() {
  local stamp
  stamp=$root/artifacts/publish/$(basename "$1")/release/.built
  build_if_stale "$stamp" publish "$root/$1" -p:PublishReadyToRun=true ||
    { echo "Trying again without compiling ahead of time." >&2 && build_if_stale "$stamp" publish "$root/$1"; }
}
